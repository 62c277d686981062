/*
 * Paints a costume or a pair of boots as a picture, from its own colours and on a sheet of 100 by
 * 100. Both overloads fill a fixed outline and then lay the details over it.
 */
namespace Homeground.Content.Art.Prizes;

/// <summary>Pictures of what a footballer wears.</summary>
public static class KitPictures
{
    private const string Shirt = "M36 10Q50 20 64 10L80 16L97 40L82 50L75 41V92Q50 97 25 92V41L18 50L3 40L20 16Z";
    private const string Boot = "M12 26Q24 38 40 30L48 20Q54 36 70 44C86 50 97 54 96 66H8C4 52 10 42 12 26Z";

    public static PaintedSprite Of(Costume costume) => PaintedSprite.Fitted(costume.Name, 100, 100, sketch =>
    {
        // The fill covers the inner half of this stroke, leaving a white edge 1.5 wide.
        sketch.Path(Shirt, Ink.Stroke(Color.White, 3));
        sketch.Path(Shirt, Ink.Vertical(10, 95, costume.Shirt.Lighter(0.12f), costume.Shirt.Darker(0.15f)));
        // The box matches the shirt's trunk, so the sleeves stay plain.
        sketch.Within(25, 12, 50, 82, front => Costume.PaintPattern(front, costume.Pattern, costume.Trim));
        sketch.Path("M37 12Q50 25 63 12M7 39L18 46M93 39L82 46", Ink.Stroke(costume.Trim, 4));
    });

    public static PaintedSprite Of(Boots boots) => PaintedSprite.Fitted(boots.Name, 100, 100, sketch => sketch.Turned(12, 50, 50, turned =>
    {
        // Studs come first: the sole, down to 71, hides their tops and leaves 7 units showing.
        foreach (var x in new[] { 12, 26, 56, 70, 83 })
            turned.Round(x, 68, 7, 10, 2, Color.White);
        turned.Path(Boot, Ink.Vertical(20, 66, boots.Upper.Lighter(0.45f), boots.Upper, boots.Upper.Darker(0.2f)));
        turned.Path("M50 33L45 39M57 39L52 45M65 43L61 49M20 57L34 46L38 57L48 51", Ink.Stroke(boots.Sole, 3));
        turned.Round(6, 64, 91, 7, 3.5f, boots.Sole);
    }));
}
