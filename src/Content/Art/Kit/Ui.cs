namespace Homeground.Content.Art.Kit;

/// <summary>The UI kit. Every screen is declared as a tree of these; each piece fills its parent until it is sized.</summary>
public static partial class Ui
{
    /// <summary>The root of a screen, a HUD or a pop-up.</summary>
    public static Canvas Layer(string name, int order) => Group(name).Add(new Canvas { SortOrder = order });

    /// <summary>A part of a screen that can be hidden without being deactivated.</summary>
    public static Canvas SubLayer(string name) => Group(name).Add(new Canvas());

    public static Node Group(string name = "Group")
    {
        var node = new Node(name);
        node.EnsureBox();
        return node;
    }

    public static Image Picture(Sprite? sprite, Color? tint = null) =>
        Group(sprite?.Name ?? "Picture").Add(new Image { Sprite = sprite, Tint = tint ?? Color.White });

    public static Image Fill(Color color) => Picture(null, color);

    public static Image Glyph(Icon icon, float size, Color? color = null) => Picture(Shapes.Of(icon), color).Sized(size);

    /// <summary>A heading or a figure.</summary>
    public static Label Heading(string text, float size, Color? color = null) => Write(text, size, color, TextStyle.Heading);

    public static Label Text(string text, float size = 18, Color? color = null) => Write(text, size, color, TextStyle.Body);

    public static Label Paragraph(string text, float size = 19, Color? color = null) => Text(text, size, color ?? Theme.Mist).Wrapping();

    /// <summary>Breaks the text between words onto as many lines as its box needs, before making it any smaller.</summary>
    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Gives text an edge, so that it reads over the play.</summary>
    public static Label Outlined(this Label label, Color? color = null)
    {
        label.Outline = color ?? Theme.Navy;
        return label;
    }

    public static Image Card(Tone? tone = null, float radius = 20) => Picture(Shapes.Panel(tone ?? Tone.Card, radius));

    /// <summary>A dark hollow in a card, to hold a figure or a picture.</summary>
    public static Image Well(float radius = 12) => Picture(Shapes.Rounded(radius), Theme.Shade.WithAlpha(0.45f));

    /// <summary>The frame that marks the chosen one of several things.</summary>
    public static Image Frame(float radius = 14) => Picture(Shapes.Outline(radius), Theme.Lime);

    public static Image ListRow(float height = 60, Tone? tone = null) =>
        Picture(Shapes.Panel(tone ?? Tone.Quiet, 12, raised: false)).FullWidth(height);

    /// <summary>An amount with its picture.</summary>
    public static Image Pill(Sprite picture, out Label amount, float width = 136) =>
        Card(Tone.Glass, Shapes.FullyRound).Sized(width, 44).With(
            Picture(picture).Sized(30).At(Anchor.Left, 9),
            amount = Heading("0", 24).Aligned(Anchor.Left).Inset(48, 0, 12, 0));

    /// <summary>A short word on a coloured tag.</summary>
    public static Image Badge(string text, Tone tone, float width = 72, float size = 16) =>
        Picture(Shapes.Panel(tone, Shapes.FullyRound, raised: false)).Sized(width, 26).With(Heading(text, size, tone.Ink).Inset(8, 0, 8, 0));

    /// <summary>A progress bar, whose <paramref name="bar"/> shows its fill.</summary>
    public static Image Progress(out Image bar, Tone? tone = null) =>
        Well(Shapes.FullyRound).With(bar = Picture(Shapes.Panel(tone ?? Tone.Main, Shapes.FullyRound, raised: false)).Inset(2));

    /// <summary>A ring that fills clockwise.</summary>
    public static Image Ring(Color color, float thickness = 6)
    {
        var ring = Picture(Shapes.Outline(Shapes.FullyRound, thickness), color);
        ring.FillKind = FillKind.Radial;
        return ring;
    }

    public static Stack Row(float gap = 12) => Group("Row").Sized(0).Add(new Stack { Gap = gap });

    public static Stack Column(float gap = 12) => Grid(1, gap).Named("Column");

    public static Stack Grid(int columns, float gap = 12, float padding = 0) =>
        Group("Grid").Sized(0).Add(new Stack { Columns = columns, Gap = gap, Padding = padding });

    private static Label Write(string text, float size, Color? color, TextStyle style) =>
        Group("Label").Add(new Label { Text = text, FontSize = size, Color = color ?? Color.White, Style = style });
}
