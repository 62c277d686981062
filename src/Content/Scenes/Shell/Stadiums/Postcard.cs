/*
 * Paints a stadium's picture from a landscape method and four colours. Paint works from back to
 * front, with later shapes hiding earlier ones: sky, stars or clouds, landscape, ground, stands,
 * the pitch or table, and floodlights last. Coordinates are fixed to a sheet of 320 by 200, and
 * details that appear on both sides are given once to BothSides. Dice seeds are constants or come
 * from a colour, so a card looks the same at each painting.
 */
namespace Homeground.Content.Scenes.Shell.Stadiums;

/// <summary>The colours and the landscape of one stadium's picture.</summary>
/// <param name="Landscape">Paints what lies behind the ground, in <paramref name="Far"/> and <paramref name="Accent"/>.</param>
/// <param name="Sky">The sky at the top.</param>
/// <param name="Horizon">The sky at the horizon.</param>
/// <param name="Far">The landscape.</param>
/// <param name="Accent">Lights, blossom and seats.</param>
public sealed record Postcard(Action<Sketch, Postcard> Landscape, Color Sky, Color Horizon, Color Far, Color Accent)
{
    public const float Width = 320;
    public const float Height = 200;

    /// <summary>How far down the sheet the landscape meets the ground.</summary>
    public const float Skyline = 122;

    public Postcard(Action<Sketch, Postcard> landscape, uint sky, uint horizon, uint far, uint accent)
        : this(landscape, Color.Rgb(sky), Color.Rgb(horizon), Color.Rgb(far), Color.Rgb(accent))
    {
    }

    /// <summary>
    /// Channels run from 0 to 1, so 0.1 + 0.2 + 0.3 = 0.6 counts as night. The result decides
    /// between stars and clouds and sets the strength of the floodlights' glow.
    /// </summary>
    public bool IsNight => Sky.R + Sky.G + Sky.B < 0.7f;

    public void Paint(Sketch sketch, Sport sport)
    {
        sketch.Fill(Ink.Vertical(0, Skyline, Sky, Sky.Mix(Horizon, 0.45f), Horizon));
        PaintHeavens(sketch);
        Landscape(sketch, this);
        // Covers what the landscape painted below the skyline; the height of 200 runs past the
        // sheet's lower edge.
        sketch.Rect(0, Skyline, Width, Height, Far.Darker(0.45f));
        PaintStands(sketch);
        if (sport == Sport.Football)
            PaintPitch(sketch);
        else
            PaintTable(sketch);
        sketch.BothSides(PaintFloodlight);
    }

    private static void PaintPitch(Sketch sketch)
    {
        const string Field = "M-60 204L44 150Q160 140 276 150L380 204Z";
        sketch.Path(Field, Ink.Vertical(144, Height, Color.Rgb(0x55BD46), Color.Rgb(0x2C8A35)));
        sketch.Clipped(Field, grass =>
        {
            for (var stripe = -6; stripe < 6; stripe += 2)
            {
                // Stripes widen towards the viewer: edge 2 lies at x 160 + 2 × 19 = 198 at the top
                // and at 160 + 2 × 42 = 244 at the bottom.
                grass.Polygon([Mow(stripe, 140, 19), Mow(stripe + 1, 140, 19), Mow(stripe + 1, 204, 42), Mow(stripe, 204, 42)],
                    Color.White.WithAlpha(0.08f));
            }
        });
        var chalk = Ink.Stroke(Color.White.WithAlpha(0.85f), 1.1f);
        sketch.BothSides(side => side.Path("M160 153H58L-2 194H160V153M47 160.5H86L64 183H14", chalk));
        sketch.Oval(160, 171, 27, 8, chalk);
        sketch.BothSides(side => side.Path("M39 166V155L26 163V175", Ink.Stroke(Color.White, 1.6f)));

        static Vector2 Mow(int stripe, float y, float width) => new(Width / 2 + stripe * width, y);
    }

    private void PaintTable(Sketch sketch)
    {
        var floor = Accent.Mix(Color.Rgb(0xB5452F), 0.7f);
        sketch.Path("M-60 204L44 150Q160 140 276 150L380 204Z", Ink.Vertical(144, Height, floor, floor.Darker(0.35f)));
        sketch.Oval(160, 190, 92, 7, Ink.Soft(Color.Black.WithAlpha(0.4f), 3));
        sketch.BothSides(side => side.Path("M96 172V190M116 168V182", Ink.Stroke(Theme.Navy, 3.4f)));
        sketch.Path("M74 172H246V176H74Z", Theme.Navy);
        sketch.Path("M100 151H220L246 172H74Z", Ink.Vertical(151, 172, Tone.Blue.Top, Theme.Blue));
        sketch.Path("M100 151H220L246 172H74ZM89 160H231", Ink.Stroke(Color.White, 1));
        sketch.Path("M158 143L162 164V174L158 151Z", Color.White.WithAlpha(0.85f));
        // The ball's trail fades in from left to right and ends at (196, 140), where the ball is
        // painted next.
        sketch.Path("M112 156Q150 122 196 140",
            Ink.Stroke(Ink.Linear(112, 0, 196, 0, Color.White.WithAlpha(0), Color.White.WithAlpha(0.7f)), 2));
        sketch.Circle(197, 140.5f, 2.8f, Color.White);
    }

    private void PaintHeavens(Sketch sketch)
    {
        var dice = new Dice((int)(Sky.B * 255));
        // IsNight is tested in both loop conditions, so one of the loops ends at once: a picture
        // gets sixty stars or four clouds.
        for (var i = 0; IsNight && i < 60; i++)
            sketch.Circle(dice.Between(0, Width), dice.Between(0, 80), dice.Between(0.3f, 0.8f), Color.White.WithAlpha(0.3f + i / 100f));
        for (var i = 0; !IsNight && i < 4; i++)
        {
            var (x, y, cloud) = (20 + i * 84 + dice.Between(-18, 18), dice.Between(16, 52), Horizon.Lighter(0.7f).WithAlpha(0.55f));
            sketch.Path($"M{x} {y}h40a6 6 0 0 0 -8 -7a10 10 0 0 0 -18 -3a7 7 0 0 0 -10 4a4 4 0 0 0 -4 6Z", cloud);
        }
    }

    private void PaintStands(Sketch sketch)
    {
        const string Bowl = "M-4 96Q160 146 324 96V180L276 150Q160 140 44 150L-4 180Z";
        sketch.Path(Bowl, Ink.Vertical(100, 170, Theme.Slate.Mix(Accent, 0.25f), Theme.Navy));
        sketch.Clipped(Bowl, seats =>
        {
            var dice = new Dice(3);
            Color[] shirts = [Accent, Accent, Color.White, Theme.Blue.Lighter(0.2f), Theme.Red, Theme.Gold];
            for (var row = 0; row < 12; row++)
            {
                // Odd rows start 1.6 further right, half the 3.2 between spectators, so that heads
                // fill the gaps of the row before.
                for (var x = row % 2 * 1.6f; x < Width; x += 3.2f)
                {
                    // side is 1 at the left and right edges and 0 in the middle, which bends the
                    // rows like the bowl: row 0 lies at y 100.5 at the edges and 124.5 in the
                    // middle. Rows are 6.4 apart at the edges and 2.2 in the middle.
                    var side = MathF.Pow(x / Width * 2 - 1, 2);
                    var y = 124.5f - 24 * side + row * (2.2f + 4.2f * side);
                    seats.Circle(x, y, 0.8f + 0.6f * side, dice.Pick(shirts).WithAlpha(0.85f));
                }
            }
        });
        sketch.Path("M-4 96Q160 146 324 96", Ink.Stroke(Horizon.Lighter(0.6f), 2.6f));
        sketch.Path("M-4 175L44 150Q160 140 276 150L324 175", Ink.Stroke(Accent, 6));
    }

    private void PaintFloodlight(Sketch side)
    {
        var glow = Color.White.WithAlpha(IsNight ? 0.6f : 0.3f);
        side.Line(30, 104, 33, 54, 1.8f, Theme.Slate);
        side.Circle(34, 50, 34, Ink.Radial(34, 50, 34, glow, glow.WithAlpha(glow.A / 4), glow.WithAlpha(0)));
        side.Turned(12, 34, 50, head =>
        {
            head.Round(23, 44, 22, 12, 2, Theme.Slate);
            // Four columns by two rows: lamp 5 falls in column 1 of row 1, at (31.6, 52.4) before
            // the turn.
            for (var lamp = 0; lamp < 8; lamp++)
                head.Circle(26.8f + lamp % 4 * 4.8f, 47.6f + lamp / 4 * 4.8f, 1.9f, Color.White);
        });
    }
}
