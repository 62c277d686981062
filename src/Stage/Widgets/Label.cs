namespace Homeground.Stage.Widgets;

/// <summary>Plain text, which shrinks to fit its box.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; }

    /// <summary>The largest size at which it is drawn.</summary>
    public float FontSize { get; set; } = 20;

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The point of the box that the text keeps to; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>The index in the text before which a caret is drawn.</summary>
    public int? Caret { get; set; }

    /// <summary>The stretch of the text, by indices, that is shown as selected.</summary>
    public (int From, int To)? Selection { get; set; }
}

/// <summary>What a text is for, which decides its typeface.</summary>
public enum TextStyle
{
    Body,
    Heading,
}
