namespace Homeground.Stage.Widgets;

/// <summary>The canvases of a run, in order, and what lies at a point of the screen.</summary>
public sealed partial class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> layers = [];

    /// <summary>The shown canvases that have a sort order, from bottom to top. The list is reused by the next call.</summary>
    public IReadOnlyList<Canvas> Layers()
    {
        layers.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.SortOrder is null || !canvas.IsShown)
                continue;

            var place = layers.Count;
            while (place > 0 && layers[place - 1].SortOrder > canvas.SortOrder)
                place--;
            layers.Insert(place, canvas);
        }
        return layers;
    }

    /// <summary>Whether a child is drawn with its parent: it is an active widget, and neither hidden nor a layer of its own.</summary>
    public static bool IsInPlace(Node child) =>
        child is { Active: true, Box: not null } && child.Find<Canvas>() is null or { Visible: true, SortOrder: null };

    /// <summary>The topmost control at a point of the screen.</summary>
    public Control? ControlAt(Vector2 point)
    {
        var shown = Layers();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (Canvas.AllAbove(shown[i].Node, static canvas => canvas.TakesInput) && ControlAt(shown[i].Node, point) is { } control)
                return control;
        }
        return null;
    }

    internal void Raise(Canvas canvas)
    {
        Remove(canvas);
        canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private static Control? ControlAt(Node node, Vector2 point)
    {
        var box = node.EnsureBox();
        if (node.Find<Canvas>() is { TakesInput: false } || (box.Clips && !box.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsInPlace(node.Children[i]) && ControlAt(node.Children[i], point) is { } inner)
                return inner;
        }
        return node.Find<Control>() is { IsRunning: true } control && box.Contains(point) ? control : null;
    }
}
