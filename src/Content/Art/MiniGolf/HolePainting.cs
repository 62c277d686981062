/*
 * Paints a hole from its plan onto a sheet of 100 units to a world unit, and keeps one picture for
 * each plan object. Paint works from the bottom up: green, hazards, slopes and fixtures are
 * clipped to the floor, then the rails' shadow and the rails go over them unclipped. Plan points
 * must pass through OnSheet, since the sheet's Y runs down and the plan's runs up.
 */
using Homeground.Game.MiniGolf;

namespace Homeground.Content.Art.MiniGolf;

/// <summary>A hole seen from above: the floor of its model, and its picture in the menu.</summary>
public static class HolePainting
{
    /// <summary>The room around the hole for its shadow, in world units.</summary>
    public const float Margin = 0.5f;

    /// <summary>The sheet's units to a world unit.</summary>
    private const float Unit = 100;

    /// <summary>
    /// A hole of 5 by 9 gets a sheet of 600 by 1000. The origin is moved to the middle because the
    /// plan lays its tiles about the origin.
    /// </summary>
    private static readonly Memo<HolePlan, PaintedSprite> Pictures = new(plan => PaintedSprite.Fitted(
        "Hole", (plan.Size.X + 2 * Margin) * Unit, (plan.Size.Y + 2 * Margin) * Unit,
        sketch => sketch.Within(sketch.Width / 2, sketch.Height / 2, sketch.Width, sketch.Height, centred => Paint(centred, plan))));

    public static PaintedSprite Of(HolePlan plan) => Pictures[plan];

    private static Vector2 OnSheet(Vector2 point) => new(point.X * Unit, -point.Y * Unit);

    private static string Through(IEnumerable<Vector2> points) =>
        "M" + string.Join("L", points.Select(OnSheet).Select(point => $"{point.X} {point.Y}"));

    private static void Paint(Sketch sketch, HolePlan plan)
    {
        // Each tile is a closed outline of its own, and together they clip the floor, so a corner
        // cut by a diagonal stays unpainted.
        var floor = string.Concat(plan.Tiles.Select(tile => Through(plan.Shape(tile.position.XY())) + "Z"));
        var rails = string.Concat(plan.Rails.Select(rail => Through([rail.From, rail.To])));
        sketch.Clipped(floor, inside =>
        {
            PaintGreen(inside, plan);
            PaintHazards(inside, plan);
            foreach (var slope in plan.Tiles.Where(tile => tile.spriteName == _Tile.Slope))
                PaintSlope(inside, slope);
            PaintFixtures(inside, plan);
        });
        // The shadow lies outside the clip so that it also falls beyond the hole. It reaches 10 +
        // 14 units past the edge plus its blur, which must fit in the 50 that Margin leaves.
        sketch.Within(9, 10, sketch.Width, sketch.Height, shifted =>
            shifted.Path(rails, Ink.Soft(Ink.Stroke(Theme.Shade.WithAlpha(0.4f), 28), 6)));
        sketch.Path(rails, Ink.Stroke(plan.Season.Rail, HolePlan.RailWidth * Unit));
    }

    private static void PaintGreen(Sketch sketch, HolePlan plan)
    {
        var (green, corner) = (plan.Season.Green, -plan.Size * Unit / 2);
        // The corner is the top left and so negative: for a hole of 5 by 9 it is (-250, -450), and
        // -2 times that gives the full 500 by 900.
        sketch.Rect(
            corner.X, corner.Y, -2 * corner.X, -2 * corner.Y, Ink.Radial(-100, -100, 800, green.Lighter(0.08f), green.Darker(0.12f)));
        foreach (var place in plan.Tiles.Select(tile => OnSheet(tile.position.XY())))
        {
            // Lightening the left half and darkening the lower half gives the four quarters of a
            // tile four different tones.
            sketch.Rect(place.X - 50, place.Y - 50, 50, 100, Color.White.WithAlpha(0.06f));
            sketch.Rect(place.X - 50, place.Y, 100, 50, Color.Black.WithAlpha(0.035f));
        }
    }

    private static void PaintHazards(Sketch sketch, HolePlan plan)
    {
        // The three kinds share one run of dice, so another draw for the ice also moves the grains
        // and ripples that come after it.
        var dice = new Dice(plan.Tiles.Count);
        // PaintPatches runs once, before the first pass of the loop, so the glints lie on top of
        // the whole patch.
        foreach (var place in PaintPatches(sketch, plan, _Tile.Ice, Color.Rgb(0xF2FBFF), Color.Rgb(0xAEE2F7)))
        {
            var (x, y) = (place.X + dice.Between(-16, 16), place.Y + dice.Between(-16, 16));
            sketch.Line(x - 16, y + 16, x + 16, y - 16, 5, Color.White.WithAlpha(0.55f));
            sketch.Line(x + 2, y + 14, x + 16, y, 3, Color.White.WithAlpha(0.4f));
        }
        foreach (var place in PaintPatches(sketch, plan, _Tile.Sand, Color.Rgb(0xC9A259), Color.Rgb(0xF7DE9E)))
        {
            for (var grain = 0; grain < 16; grain++)
                sketch.Circle(place.X + dice.Between(-34, 34), place.Y + dice.Between(-34, 34), 1.8f, Color.Rgb(0xCFA75C));
        }
        foreach (var place in PaintPatches(sketch, plan, _Tile.Water, Color.Rgb(0x8FDDF7), Color.Rgb(0x1E86DB)))
        {
            // The ripple is 40 units long, so a start of -32 to -8 keeps it within the tile's 50
            // on either side.
            var (x, y) = (place.X + dice.Between(-32, -8), place.Y + dice.Between(-24, 24));
            sketch.Path($"M{x} {y}q10 -9 20 0t20 0", Ink.Stroke(Color.White.WithAlpha(0.45f), 3.5f));
        }
    }

    /// <summary>Joins the tiles of a kind into rounded patches with a rim, and answers their places on the sheet.</summary>
    private static List<Vector2> PaintPatches(Sketch sketch, HolePlan plan, string kind, Color rim, Color fill)
    {
        // The bumpers below are gathered into a list before the union, so the set does not change
        // while it is being counted and one added bumper cannot bring in the next.
        var places = plan.PlacesOf(kind).ToHashSet();
        // A patch runs on under a bumper that stands in it.
        places.UnionWith([.. plan.PlacesOf(_Tile.Bumper).Where(bumper => places.Count(place => (place - bumper).Length() <= 1) >= 3)]);
        // A reach is kept only if all the tiles it spans are in the set: the tile alone, with its
        // right neighbour, with the one below, or the full square of four. The overlapping blocks
        // close the notches that rounded single tiles would leave.
        Vector2[] reaches = [new(0, 0), new(1, 0), new(0, -1), new(1, -1)];
        var blocks = places.SelectMany(place => reaches
            .Where(reach => reaches.All(part => places.Contains(place + reach * Vector2.Abs(part))))
            .Select(reach => (Corner: OnSheet(place), Reach: OnSheet(reach)))).ToList();
        // All rims go down before any fill; otherwise the rim of one block would cut across the
        // fill of its neighbour. The half sizes 51 and 44 leave a rim of 7.
        foreach (var (half, ink) in new[] { (51f, rim), (44f, fill) })
        {
            foreach (var (corner, reach) in blocks)
                sketch.Round(corner.X - half, corner.Y - half, reach.X + 2 * half, reach.Y + 2 * half, half - 24, ink);
        }
        return [.. places.Select(OnSheet)];
    }

    private static void PaintSlope(Sketch sketch, _Tile slope)
    {
        var place = OnSheet(slope.position.XY());
        // The tile is drawn pointing right and then turned. The angle is negated because the
        // sheet's Y runs down: a '^' has rotation 90 and is turned by -90.
        sketch.Turned(-slope.rotation, place.X, place.Y, turned => turned.Within(place.X, place.Y, Unit, Unit, tile =>
        {
            tile.Rect(-50, -50, 100, 100, Ink.Linear(-50, 0, 50, 0, Color.Black.WithAlpha(0.08f), Color.Black.WithAlpha(0.26f)));
            tile.Path("M-24 -20L-6 0L-24 20M4 -20L22 0L4 20", Ink.Stroke(Color.White.WithAlpha(0.6f), 7));
        }));
    }

    private static void PaintFixtures(Sketch sketch, HolePlan plan)
    {
        // Taken from the game's own radii, so the picture keeps to the size of what the ball
        // meets.
        const float Mound = Hole.MoundRadius * Unit;
        const float CupRadius = Hole.CupRadius * Unit;
        foreach (var mill in plan.PlacesOf(_Tile.Windmill).Select(OnSheet))
        {
            var green = plan.Season.Green;
            sketch.Circle(
                mill.X, mill.Y, Mound, Ink.Radial(mill.X - 25, mill.Y - 25, 1.25f * Mound, green.Lighter(0.4f), green.Darker(0.2f)));
            sketch.Circle(mill.X, mill.Y, Mound, Ink.Stroke(Color.White.WithAlpha(0.5f), 3));
            sketch.Circle(mill.X, mill.Y, 18, Theme.Red);
        }
        foreach (var bumper in plan.PlacesOf(_Tile.Bumper).Select(OnSheet))
        {
            sketch.Circle(bumper.X + 10, bumper.Y + 9, 34, Ink.Soft(Theme.Shade.WithAlpha(0.4f), 5));
            sketch.Circle(bumper.X, bumper.Y, 30, Theme.Red);
        }
        var (tee, cup) = (OnSheet(plan.Tee), OnSheet(plan.Cup));
        sketch.Round(tee.X - 34, tee.Y - 34, 68, 68, 14, plan.Season.Green.Darker(0.35f));
        sketch.Round(tee.X - 34, tee.Y - 34, 68, 68, 14, Ink.Stroke(Color.White.WithAlpha(0.7f), 3));
        sketch.Circle(cup.X, cup.Y, 2.4f * CupRadius, Color.White.WithAlpha(0.16f));
        sketch.Circle(cup.X, cup.Y, CupRadius + 4, Color.White);
        // The gradient's centre is 12 below the cup's, so the upper wall lies farthest from the
        // black and comes out lightest.
        sketch.Circle(cup.X, cup.Y, CupRadius, Ink.Radial(cup.X, cup.Y + 12, 40, Color.Black, Color.Rgb(0x0C0A08), Color.Rgb(0x6B5138)));
    }
}
