namespace Homeground.Stage.Widgets;

/// <summary>A layer of widgets that can be hidden, or made deaf to input, while its nodes stay active.</summary>
public sealed class Canvas : Widget
{
    /// <summary>
    /// Higher orders lie on top, and among equals the one shown last. Null leaves it in place within the canvas above it.
    /// </summary>
    public int? SortOrder { get; set; }

    public bool Visible
    {
        get;
        set
        {
            var appears = value && !field;
            field = value;
            if (!appears || !IsRunning)
                return;

            Run.Ui.Raise(this);
            foreach (var motion in Node.AllBelow<Motion>())
                motion.Show();
        }
    } = true;

    /// <summary>The ray-caster: whether the pointer and keys reach the controls under it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Whether it covers the whole screen, so that nothing under it need be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Switches both the picture and the ray-caster.</summary>
    public void SetShown(bool shown) => Visible = TakesInput = shown;

    internal static bool AllAbove(Node? node, Func<Canvas, bool> test)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<Canvas>() is { } canvas && !test(canvas))
                return false;
        }
        return true;
    }

    protected override void OnEnable() => Run.Ui.Raise(this);

    protected override void OnDisable() => Run.Ui.Remove(this);
}
