/*
 * Paints six backdrops on a sheet 320 wide, each a method that fits Postcard's Landscape delegate.
 * Postcard.Paint calls the chosen one after the sky and before the ground, so shapes may run below
 * the skyline and are covered there. Within a method later shapes hide earlier ones, so what is
 * far away is painted first. Scattered details come from a Dice whose seed stays the same for the
 * same card.
 */
namespace Homeground.Content.Scenes.Shell.Stadiums;

/// <summary>What lies behind the stadiums in their pictures.</summary>
public static class Landscapes
{
    /// <summary>
    /// 122 + 4 = 126, a little below the skyline, so that no gap shows once the ground is painted
    /// over it. Several paths spell out 126 as a number and must change along with it.
    /// </summary>
    private const float Ground = Postcard.Skyline + 4;

    public static void Town(Sketch sketch, Postcard card)
    {
        sketch.Path("M0 84Q60 58 130 82T320 70V126H0Z", card.Far.Mix(card.Horizon, 0.6f));
        var dice = new Dice(5);
        for (var x = -6f; x < Postcard.Width; x += 23)
        {
            var (top, wall) = (dice.Between(82, 100), card.Far.Darker(dice.Between(0, 0.25f)));
            sketch.Rect(x, top, 22, Ground - top, wall);
            sketch.Path($"M{x - 1} {top}l12 -10l12 10Z", card.Far.Darker(0.5f));
            // Two columns by two rows: window 3 gives 3 % 2 = 1 and 3 / 2 = 1, so it lies 9 right
            // and 9 down from window 0.
            for (var window = 0; window < 4; window++)
                sketch.Rect(x + 4 + window % 2 * 9, top + 4 + window / 2 * 9, 4.5f, 5.5f, Color.Rgb(0xFFE7A8).WithAlpha(0.85f));
        }

        sketch.Path("M196 126V56L206 30L216 56V126Z", card.Far.Darker(0.35f));
        sketch.Circle(206, 64, 6, Color.Rgb(0xFFF3D0));
        sketch.Path("M206 60V64H209", Ink.Stroke(Theme.Navy, 1));
    }

    public static void Coast(Sketch sketch, Postcard card)
    {
        sketch.Circle(160, 80, 70, Ink.Radial(160, 80, 70, Color.White.WithAlpha(0.6f), card.Horizon.WithAlpha(0)));
        sketch.Circle(160, 80, 24, Color.Rgb(0xFFF3C2));
        sketch.Rect(0, 90, Postcard.Width, 40, Ink.Vertical(90, Ground, card.Far.Lighter(0.3f), card.Far));
        // The glints narrow as they come nearer: 44 wide at y 93 for ripple 0, 14 wide at y 115.5
        // for ripple 5.
        for (var ripple = 0; ripple < 6; ripple++)
            sketch.Line(138 + ripple * 3, 93 + ripple * 4.5f, 182 - ripple * 3, 93 + ripple * 4.5f, 1.4f, Color.White.WithAlpha(0.55f));
        sketch.BothSides(side =>
        {
            var shade = Color.Rgb(0x14523F).Mix(card.Sky.Darker(0.6f), 0.4f);
            side.Path("M70 122Q70 86 84 60", Ink.Stroke(shade, 3));
            for (var frond = -110; frond <= 110; frond += 44)
                side.Turned(frond, 84, 60, leaf => leaf.Path("M84 60Q75 46 86 32Q89 46 84 60Z", shade));
        });
    }

    public static void Peaks(Sketch sketch, Postcard card)
    {
        // Listed so that the highest peak, at x 164, is painted last and stands in front.
        foreach (var (x, top) in new[] { (16, 58), (300, 52), (86, 44), (238, 40), (164, 22) })
        {
            var half = (Ground - top) * 0.95f;
            var peak = $"M{x - half} {Ground}L{x} {top}L{x + half} {Ground}Z";
            sketch.Path(peak, Ink.Vertical(top, Ground, card.Far, card.Far.Mix(card.Horizon, 0.5f)));
            // The snow and the shadow are drawn wider than the mountain, and the clip trims them
            // to its slopes.
            sketch.Clipped(peak, face =>
            {
                face.Path($"M{x - 32} {top}v32l16 -8l8 10l9 -12l10 11l7 -9l14 8v-32Z", card.Horizon.Lighter(0.8f));
                face.Path($"M{x} {top}l5 22l-7 16l14 70h120Z", Theme.Navy.WithAlpha(0.18f));
            });
        }

        var dice = new Dice(8);
        for (var x = 0; x < Postcard.Width; x += 6)
        {
            // The tree line sinks towards the middle and leaves the main peak open: before the
            // dice it is 80.8 at x 0 and 108 at x 160.
            var top = 108 - MathF.Abs(x - 160) * 0.17f + dice.Between(-5, 3);
            sketch.Path($"M{x} {top}l8 30h-16Z", Color.Rgb(0x1B5A4A).Mix(card.Far, dice.Between(0, 0.35f)));
        }
    }

    public static void City(Sketch sketch, Postcard card)
    {
        // The seed comes from the accent's green, so cards can differ in skyline while one card
        // keeps its own.
        var dice = new Dice((int)(card.Accent.G * 255));
        for (var x = -8f; x < Postcard.Width; x += 17)
            sketch.Rect(x, dice.Between(48, 84), 16, Ground, card.Far.Mix(card.Horizon, 0.45f));
        for (var x = -2f; x < Postcard.Width; x += 27)
        {
            var (top, neon) = (dice.Between(30, 88), dice.Pick([card.Accent, Theme.Cyan, Theme.Gold]));
            sketch.Rect(x, top, 22, Ground, card.Far);
            sketch.Line(x, top, x + 22, top, 1.4f, neon);
            // Four columns by fifteen rows. With a top of 30 the last row starts at 30 + 5 + 14 ×
            // 6 = 119 and ends at 122, the skyline; on lower towers the surplus rows are covered
            // by the ground.
            for (var window = 0; window < 60; window++)
            {
                if (dice.Chance(0.45f))
                    sketch.Rect(x + 2.5f + window % 4 * 4.8f, top + 5 + window / 4 * 6, 2.6f, 3, neon.Lighter(0.4f).WithAlpha(0.75f));
            }
        }
    }

    public static void Desert(Sketch sketch, Postcard card)
    {
        sketch.Circle(226, 46, 56, Ink.Radial(226, 46, 56, Color.White.WithAlpha(0.55f), card.Horizon.WithAlpha(0)));
        sketch.Circle(226, 46, 15, Color.Rgb(0xFFF8DC));
        sketch.Path("M0 84Q50 60 110 82T220 80T320 70V126H0Z", card.Far.Mix(card.Horizon, 0.5f));
        sketch.Path("M0 98Q70 72 150 98T320 88V126H0Z", Ink.Vertical(80, Ground, card.Far, card.Far.Darker(0.25f)));
        // Four tents, at x 70, 115, 160 and 205; each is 45 wide, so they touch.
        for (var x = 70; x < 250; x += 45)
        {
            sketch.Line(x + 22, 72, x + 22, Ground, 1.4f, Theme.Slate);
            sketch.Path($"M{x} 112Q{x + 18} 102 {x + 22} 80Q{x + 27} 102 {x + 45} 112Z", Color.Rgb(0xFFFBF0));
            sketch.Path($"M{x + 22} 80Q{x + 27} 102 {x + 45} 112H{x + 24}Z", card.Far.WithAlpha(0.35f));
            sketch.Path($"M{x + 22} 72l9 3l-9 3Z", card.Accent);
        }
    }

    public static void Gala(Sketch sketch, Postcard card)
    {
        foreach (var (x, y, radius, color) in new[] { (92, 40, 24, card.Accent), (232, 34, 27, Theme.Pink), (164, 22, 15, Theme.Cyan) })
        {
            var spark = Ink.Radial(x, y, radius, color.WithAlpha(0), color, Color.White);
            for (var ray = 0; ray < 360; ray += 20)
                sketch.Turned(ray, x, y, burst => burst.Line(x, y, x, y - radius * (ray % 40 == 0 ? 1 : 0.75f), 1.2f, spark));
        }

        sketch.Path("M20 126Q160 20 300 126Z", Ink.Vertical(70, Ground, card.Far.Lighter(0.15f), card.Far.Darker(0.3f)));
        // The ribs start at y 73 because the dome's curve peaks there: 126 / 4 + 20 / 2 + 126 / 4
        // = 73.
        for (var rib = -4; rib <= 4; rib++)
            sketch.Path($"M160 73Q{160 + rib * 20} 80 {160 + rib * 30} 126", Ink.Stroke(card.Accent.WithAlpha(0.5f), 0.8f));
        sketch.Path("M8 126Q160 -10 312 126", Ink.Stroke(card.Accent.Lighter(0.3f), 2.6f));
        sketch.Icon(Icon.Crown, 160, 48, 26, card.Accent);
    }
}
