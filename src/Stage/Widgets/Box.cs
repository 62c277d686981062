namespace Homeground.Stage.Widgets;

/// <summary>The rectangle of a widget, hung in its parent's rectangle, or in the screen if the parent has none.</summary>
public sealed class Box
{
    private readonly Node node;

    internal Box(Node node) => this.node = node;

    /// <summary>The point of the parent that the node's position is measured from, as shares of the parent's size.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>The point of this box that lies at the node's position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The share of the parent's size that is added to <see cref="OwnSize"/>.</summary>
    public Vector2 Stretch { get; set; } = Vector2.One;

    public Vector2 OwnSize { get; set; }

    /// <summary>The whole size. Setting it fixes it.</summary>
    public Vector2 Size
    {
        get => Stretch == Vector2.Zero ? OwnSize : OwnSize + Stretch * ParentRect.Size;
        set => (OwnSize, Stretch) = (value, Vector2.Zero);
    }

    /// <summary>The opacity of this widget and all under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>An offset that is only drawn: layout and clicks ignore it, so entrances and wobbles never fight them.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>A scale about the centre that is only drawn.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>A second drawn scale, kept for a control's answer to the pointer.</summary>
    public float Emphasis { get; set; } = 1;

    /// <summary>Whether this widget and all under it are drawn dull and without colour.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>Whether its children are cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => Size is var size ? new Rect(-Pivot * size, size) : default;

    /// <summary>The centre on the screen.</summary>
    public Vector2 ScreenCentre => node.ToWorld(Rect.Centre.WithZ(0)).XY();

    /// <summary>The matrix that takes the node's space into its parent's, as drawn.</summary>
    public Matrix3x2 DrawnPlacement
    {
        get
        {
            var roll = 2 * MathF.Atan2(node.LocalRotation.Z, node.LocalRotation.W);
            var placement = Matrix3x2.CreateScale(Zoom * Emphasis,
                Rect.Centre) * Matrix3x2.CreateScale(node.LocalScale.XY()) * Matrix3x2.CreateRotation(roll);
            placement.Translation += node.Offset.XY() + Nudge;
            return placement;
        }
    }

    internal Vector2 AnchorPoint => ParentRect is var parent ? parent.Min + Anchor * parent.Size : default;

    private Rect ParentRect => node.Parent?.Box?.Rect ?? new Rect(default, node.Run?.Display.Size ?? Display.Reference);

    public bool Contains(Vector2 screenPoint) =>
        node.Scale is { X: not 0, Y: not 0 } && Rect.Contains(node.ToLocal(screenPoint.WithZ(0)).XY());
}
