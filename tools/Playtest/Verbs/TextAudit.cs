using Homeground.Desktop.Rendering;

namespace Homeground.Playtest.Verbs;

/// <summary>Finds the texts of a painted screen that a player could not read whole: too small, cut, covered or overlapped.</summary>
public static class TextAudit
{
    /// <summary>Fainter than this, a text is on its way in or out, and nobody is meant to read it yet.</summary>
    private const float Faint = 0.5f;

    /// <summary>Edges may touch by this much, in pixels: outlines and rounding.</summary>
    private const float Slack = 1;

    /// <summary>The size of the smallest readable text, and a line for each text that is cut, covered or overlapped.</summary>
    /// <param name="screen">What was painted, in order.</param>
    /// <param name="window">The window's size in pixels.</param>
    public static (Painted? Smallest, List<string> Faults) Check(IReadOnlyList<Painted> screen, Vector2 window)
    {
        // What lies under a pop-up's full-screen blocker is out of the player's reach, and out of this check.
        var first = 0;
        for (var i = screen.Count - 1; i >= 0 && first == 0; i--)
        {
            if (screen[i].Widget.Node.Find<Blocker>() is not null && Covers(screen[i].Bounds, window))
                first = i;
        }

        var (smallest, faults) = ((Painted?)null, new List<string>());
        for (var i = first; i < screen.Count; i++)
        {
            if (!IsRead(screen[i]))
                continue;

            var text = screen[i];
            if (smallest is not { } least || text.TextPixels < least.TextPixels)
                smallest = text;
            if (text.IsCut || !Inside(Shrunk(text.Bounds), text.Visible))
                faults.Add($"cut: {Describe(text)}");
            else if (screen.Skip(i + 1).FirstOrDefault(above => Hides(above, text)) is { Widget: not null } cover)
                faults.Add($"{(cover.Widget is Label ? "overlapped" : "covered")}: {Describe(text)} under {cover.Widget.Node.Path}");
        }
        return (smallest, faults);
    }

    /// <summary>A text's words, its size and its place in the tree.</summary>
    public static string Describe(Painted text) => $"\"{((Label)text.Widget).Text}\" at {text.TextPixels:0.#} px, {text.Widget.Node.Path}";

    /// <summary>
    /// Whether a text is there to be read. A row that a list or a carousel has half scrolled away is passing by, and is
    /// read once scrolled into view; any other clipping cuts it.
    /// </summary>
    private static bool IsRead(Painted painted) =>
        painted is { Widget: Label label } && painted.Alpha * label.Color.A >= Faint && !string.IsNullOrWhiteSpace(label.Text) &&
        painted.Bounds.Overlaps(painted.Visible) && (Inside(Shrunk(painted.Bounds), painted.Visible) || !IsScrolled(label.Node));

    private static bool IsScrolled(Node node)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at.Find<ScrollView>() is not null || at.Find<PageCarousel>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>A text drawn over another, or a control's picture drawn over a text that is not its own.</summary>
    private static bool Hides(Painted above, Painted text)
    {
        if (above.Alpha < Faint || !Shrunk(above.Bounds).Overlaps(Shrunk(text.Bounds)) || !above.Bounds.Overlaps(above.Visible))
            return false;
        if (IsRead(above))
            return true;
        return above.Widget.Node.Find<Control>() is { } control and not Blocker && !IsWithin(text.Widget.Node, control.Node);
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }
        return false;
    }

    private static Rect Shrunk(Rect rect) => new(rect.Min + new Vector2(Slack), Vector2.Max(rect.Size - new Vector2(2 * Slack), default));

    private static bool Inside(Rect rect, Rect bounds) =>
        rect.Min.X >= bounds.Min.X && rect.Min.Y >= bounds.Min.Y && rect.Max.X <= bounds.Max.X && rect.Max.Y <= bounds.Max.Y;

    private static bool Covers(Rect rect, Vector2 window) => Inside(Shrunk(new Rect(default, window)), rect);
}
