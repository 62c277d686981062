namespace Homeground.Stage.Widgets;

/// <summary>A sprite stretched over its box, or a plain colour; all of it, or a share.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public FillKind FillKind { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Saturate(value); } = 1;
}

/// <summary>Which part of a partly filled image is drawn.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
