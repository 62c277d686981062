/*
 * Paints the currency pictures on a 48 by 48 sketch. The coin has a drawing of its own, while
 * Jewel and Emblem each draw a pair that differs only in colours or icon.
 */
namespace Homeground.Content.Art.Kit;

/// <summary>The pictures of what the player earns and spends.</summary>
public static class Currencies
{
    public static PaintedSprite Coin { get; } = PaintedSprite.Fitted("Coin", 48, 48, sketch =>
    {
        // The dark disc lies 2.5 lower than the face, so only a crescent of it shows below, as the
        // coin's thickness.
        sketch.Circle(24, 25.5f, 21, Color.Rgb(0xB86E00));
        sketch.Circle(24, 23, 21, Ink.Vertical(2, 44, Color.Rgb(0xFFE98A), Color.Rgb(0xFFB41F)));
        sketch.Circle(24, 23, 15.5f, Ink.Vertical(8, 38, Color.Rgb(0xEE9D0C), Theme.Gold));
        sketch.Icon(Icon.Star, 24, 22.5f, 25, Color.Rgb(0xFFF6C9));
    });

    public static PaintedSprite Gem { get; } = Jewel("Gem", Theme.Cyan, Theme.Blue);

    public static PaintedSprite Diamond { get; } = Jewel("Diamond", Color.Rgb(0xE2B8FF), Theme.Violet);

    public static PaintedSprite Fans { get; } = Emblem(Icon.AccountGroup, Theme.Pink);

    public static PaintedSprite Energy { get; } = Emblem(Icon.LightningBolt, Theme.Lime);

    private static PaintedSprite Emblem(Icon icon, Color color) => PaintedSprite.Fitted(icon.ToString(), 48, 48, sketch =>
        sketch.Icon(icon, 24, 24, 46, Ink.Vertical(2, 22, color.Lighter(0.35f), color.Darker(0.1f))));

    private static PaintedSprite Jewel(string name, Color light, Color dark) => PaintedSprite.Fitted(name, 48, 48, sketch =>
    {
        sketch.Path("M13 7H35L46 19L24 44L2 19Z", Ink.Vertical(7, 44, light, dark));
        sketch.Path("M15 19H33L24 44Z", light);
        sketch.Path("M24 7L33 19H15Z", light.Lighter(0.75f));
        // Only the left facet is given; its mirror about x = 24 takes the corner at 2 to 46, where
        // the outline has its right corner.
        sketch.BothSides(side => side.Path("M13 7L15 19H2Z", light.Lighter(0.45f)));
    });
}
