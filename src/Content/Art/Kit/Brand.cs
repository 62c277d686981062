/*
 * Holds the game's title and paints its crest in layers, each over the last.
 */
namespace Homeground.Content.Art.Kit;

/// <summary>The game's name and crest.</summary>
public static class Brand
{
    public const string Title = "Homeground";

    /// <summary>A shield that is also a house, with a ball in it.</summary>
    public static PaintedSprite Crest { get; } = PaintedSprite.Fitted("Crest", 100, 100, sketch =>
    {
        // One outline serves as fill, clip and border, so the three cannot drift apart. The border
        // is painted after the clipped ground and covers its cut edge.
        const string Shield = "M50 5L89 29V56C89 76 70 89 50 96C30 89 11 76 11 56V29Z";
        sketch.Path(Shield, Ink.Vertical(5, 96, Tone.Blue.Top, Theme.Navy));
        sketch.Clipped(Shield, inside =>
        {
            inside.Oval(50, 104, 70, 40, Ink.Vertical(64, 96, Theme.Lime, Theme.Green));
            inside.Oval(50, 74, 19, 4, Ink.Soft(Theme.Navy.WithAlpha(0.5f), 1.5f));
        });
        sketch.Path(Shield, Ink.Stroke(Ink.Vertical(5, 96, Tone.Main.Top, Tone.Main.Bottom), 5.5f));
        sketch.Circle(50, 51, 21, Theme.Navy);
        sketch.Icon(Icon.Soccer, 50, 51, 53, Color.White);
    });
}
