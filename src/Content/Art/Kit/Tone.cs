namespace Homeground.Content.Art.Kit;

/// <summary>The colours of a button, tile or badge: a gradient and the ink that reads on it.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Ink)
{
    /// <summary>The main action of a screen.</summary>
    public static Tone Main { get; } = new(Color.Rgb(0xD9FF4F), Color.Rgb(0x8FD914), Theme.Navy);

    public static Tone Blue { get; } = new(Color.Rgb(0x4394FA), Color.Rgb(0x1752B8), Color.White);

    public static Tone Red { get; } = new(Color.Rgb(0xFA5A68), Color.Rgb(0xBF1B36), Color.White);

    public static Tone Gold { get; } = new(Color.Rgb(0xFFDB5C), Color.Rgb(0xF5A50F), Theme.Navy);

    public static Tone Orange { get; } = new(Color.Rgb(0xFFA92E), Color.Rgb(0xDE5B0B), Color.White);

    public static Tone Violet { get; } = new(Color.Rgb(0xA76BFF), Color.Rgb(0x5B24C4), Color.White);

    public static Tone Green { get; } = new(Color.Rgb(0x35CF8A), Color.Rgb(0x0E8552), Color.White);

    public static Tone Light { get; } = new(Color.White, Color.Rgb(0xD3DBEE), Theme.Navy);

    /// <summary>An action of second importance, and the face of rows and small cards.</summary>
    public static Tone Quiet { get; } = new(Color.Rgb(0x28407A), Color.Rgb(0x182A55), Color.White);

    /// <summary>The face of dialogs and large cards.</summary>
    public static Tone Card { get; } = new(Color.Rgb(0x172A58), Color.Rgb(0x0C1836), Color.White);

    /// <summary>Dark and a little see-through, for what lies over the play.</summary>
    public static Tone Glass { get; } = new(Color.Rgb(0x12214A).WithAlpha(0.9f), Theme.Navy.WithAlpha(0.9f), Color.White);
}
