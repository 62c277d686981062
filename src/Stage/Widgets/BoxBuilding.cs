namespace Homeground.Stage.Widgets;

/// <summary>Chainable steps for laying widgets out. Offsets are in UI units, with y pointing up.</summary>
public static class BoxBuilding
{
    /// <summary>Puts a point of the widget on the same point of its parent, then moves it: top left, 20, -20 is an inset corner.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : INodeOwner => widget.Change(node =>
    {
        var box = node.EnsureBox();
        box.Anchor = box.Pivot = anchor;
        node.LocalPosition = new Vector3(x, y, 0);
    });

    /// <summary>Puts the widget's centre at an offset from a point of its parent.</summary>
    public static T CentredAt<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : INodeOwner =>
        widget.At(anchor, x, y).Change(node => node.EnsureBox().Pivot = Anchor.Centre);

    public static T Sized<T>(this T widget, float width, float height) where T : INodeOwner =>
        widget.Change(node => node.EnsureBox().Size = new Vector2(width, height));

    public static T Sized<T>(this T widget, float side) where T : INodeOwner => widget.Sized(side, side);

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Inset<T>(this T widget, float margin) where T : INodeOwner => widget.Inset(margin, margin, margin, margin);

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public static T Inset<T>(this T widget, float left, float top, float right, float bottom) where T : INodeOwner =>
        widget.At(Anchor.Centre, (left - right) / 2, (bottom - top) / 2).Stretched(Vector2.One, -left - right, -top - bottom);

    /// <summary>Takes the parent's width, less a margin on both sides, at a fixed height.</summary>
    public static T FullWidth<T>(this T widget, float height, float margin = 0) where T : INodeOwner =>
        widget.Stretched(Vector2.UnitX, -2 * margin, height);

    /// <summary>Takes the parent's height, less a margin above and below, at a fixed width.</summary>
    public static T FullHeight<T>(this T widget, float width, float margin = 0) where T : INodeOwner =>
        widget.Stretched(Vector2.UnitY, width, -2 * margin);

    public static T Faded<T>(this T widget, float alpha) where T : INodeOwner => widget.Change(node => node.EnsureBox().Alpha = alpha);

    public static T Clipping<T>(this T widget) where T : INodeOwner => widget.Change(node => node.EnsureBox().Clips = true);

    private static T Stretched<T>(this T widget, Vector2 stretch, float width, float height) where T : INodeOwner => widget.Change(node =>
    {
        var box = node.EnsureBox();
        (box.Stretch, box.OwnSize) = (stretch, new Vector2(width, height));
    });
}
