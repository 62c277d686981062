/*
 * Paints a chest on a square sheet, once shut and once open, from the colours given to its private
 * constructor. Both painters call PaintBody, whose coordinates are fixed, so the lower half stays
 * in place when one picture replaces the other. They differ in when they call it: before the lid
 * for the shut chest, after the light for the open one.
 */
namespace Homeground.Content.Art.Prizes;

/// <summary>A treasure chest in the pictures that it takes to open one. All share one sheet, so they lie over each other.</summary>
public sealed class Chest
{
    private const float Side = 160;

    private readonly Color wood;
    private readonly Color metal;

    /// <summary>
    /// The colours are set before the sprites are made, because the painters handed over here read
    /// them from the instance.
    /// </summary>
    private Chest(string name, Color wood, Color metal, Color light)
    {
        (this.wood, this.metal, Light) = (wood, metal, light);
        Shut = PaintedSprite.Fitted(name, Side, Side, PaintShut);
        Open = PaintedSprite.Fitted($"Open {name}", Side, Side, PaintOpen);
    }

    public static Chest Ordinary { get; } = new("Chest", Color.Rgb(0xB5602E), Color.Rgb(0xC5D2E8), Theme.Cyan);

    public static Chest Jumbo { get; } = new("Jumbo chest", Color.Rgb(0x6A35D6), Color.Rgb(0xF7B91E), Theme.Gold);

    public PaintedSprite Shut { get; }

    public PaintedSprite Open { get; }

    /// <summary>The colour that shines out of it.</summary>
    public Color Light { get; }

    /// <summary>
    /// The heights are those of the shine, not of the shape, and may reach beyond it: the lock
    /// plate spans 68 to 103 but is shaded from 66 to 112.
    /// </summary>
    private Ink Polish(float top, float bottom) => Ink.Vertical(top, bottom, metal.Lighter(0.55f), metal, metal.Darker(0.3f));

    private void PaintShut(Sketch sketch)
    {
        const string Lid = "M14 82V62Q14 28 48 28H112Q146 28 146 62V82Z";
        PaintBody(sketch);
        sketch.Path(Lid, Ink.Vertical(28, 82, wood.Lighter(0.3f), wood.Darker(0.1f)));
        // The clip lets the plank lines run from 10 to 150 and be cut at the lid's curved edge.
        sketch.Clipped(Lid, lid =>
        {
            lid.Path("M10 46H150M10 62H150", Ink.Stroke(wood.Darker(0.35f), 1.5f));
            lid.BothSides(side => side.Path("M38 20H54Q44 44 46 82H30Q28 44 38 20Z", Polish(24, 100)));
        });
        // The lid ends at 82 and the body starts at 86. This band, from 74 to 85, meets the body's
        // rim at 85 and closes the gap.
        sketch.Round(10, 74, 140, 11, 5, Polish(74, 85));
        sketch.Round(64, 68, 32, 38, 9, metal.Darker(0.45f));
        sketch.Round(65.5f, 68, 29, 35, 8, Polish(66, 112));
        sketch.Path("M80 77a5 5 0 0 1 2.4 9.4l1.2 8h-7.2l1.2 -8a5 5 0 0 1 2.4 -9.4Z", wood.Darker(0.75f));
        Hoards.Glint(sketch, 122, 36, 10);
    }

    /// <summary>
    /// The body comes last, so that its front hides the lower part of the glow, which spills below
    /// the opening.
    /// </summary>
    private void PaintOpen(Sketch sketch)
    {
        const string Lid = "M28 70L18 26Q18 8 38 8H122Q142 8 142 26L132 70Z";
        sketch.Path(Lid, Ink.Vertical(8, 70, wood.Darker(0.55f), wood.Mix(Light, 0.6f)));
        sketch.Path(Lid, Ink.Stroke(Polish(4, 90), 7));
        sketch.Path("M28 68H132L146 86H14Z", Ink.Vertical(68, 86, Light, Color.White));
        sketch.Oval(80, 68, 52, 20, Ink.Soft(Light.Lighter(0.7f), 9));
        PaintBody(sketch);
    }

    private void PaintBody(Sketch sketch)
    {
        sketch.Oval(80, 146, 66, 6, Ink.Soft(Theme.Shade.WithAlpha(0.5f), 3));
        sketch.Path("M15 86H145L139 138Q138 146 130 146H30Q22 146 21 138Z", Ink.Vertical(86, 146, wood, wood.Darker(0.45f)));
        sketch.Path("M19 110H141M21 128H139", Ink.Stroke(wood.Darker(0.55f), 1.5f));
        sketch.BothSides(side =>
        {
            side.Path("M30 88H46L48 146H34Z", Polish(70, 146));
            side.Circle(39, 108, 2.2f, metal.Darker(0.5f));
            side.Circle(40.5f, 132, 2.2f, metal.Darker(0.5f));
        });
        // Painted after the straps, to cover their upper ends and the body's top edge.
        sketch.Round(11, 85, 138, 10, 4, Polish(85, 97));
    }
}
