/*
 * Paints the parts of a shot's aim and assembles them into four lines: a white backward shaft, a
 * tinted forward shaft, an arrow head and a row of dots. The static textures are shared between
 * the sets that Lines builds, while tint, width and order belong to one set; the white paint is
 * what takes the tint. The dot sheet takes its columns and rows from _Anim_Line_Rendrr, which is
 * also attached to the dotted line, so both work from the same grid.
 */
using Homeground.Game.Carrom.Shots;

namespace Homeground.Content.Art.Carrom;

/// <summary>The lines and rings of an aim, for a striker or a golf ball.</summary>
public static class AimArt
{
    private const int FrameWidth = 208;
    private const int FrameHeight = 16;
    private const int DotSpacing = 32;

    private static readonly Texture Shaft = PaintedSprite.Texture("Shaft", 64, 32, sketch =>
    {
        sketch.Rect(0, 5, 64, 22, Theme.Navy.WithAlpha(0.7f));
        sketch.Rect(0, 9, 64, 14, Color.White);
    });

    private static readonly Texture Head = PaintedSprite.Texture("Arrow head", 80, 64, sketch =>
    {
        const string Outline = "M2 4L74 32L2 60Z";
        sketch.Path(Outline, Ink.Stroke(Theme.Navy.WithAlpha(0.7f), 7));
        sketch.Path(Outline, Color.White);
    });

    private static readonly Texture Dots = PaintedSprite.Texture(
        "Dots", FrameWidth * _Anim_Line_Rendrr.uvAnimationTileX, FrameHeight * _Anim_Line_Rendrr.uvAnimationTileY, PaintDots);

    public static PaintedSprite PowerCircle { get; } = PaintedSprite.Fitted("Power circle", 100, 100, sketch =>
    {
        sketch.Circle(
            50, 50, 48, Ink.Radial(50, 50, 48, Theme.Navy.WithAlpha(0.05f), Theme.Navy.WithAlpha(0.12f), Theme.Navy.WithAlpha(0.3f)));
        sketch.Circle(50, 50, 48, Ink.Stroke(Color.White.WithAlpha(0.9f), 1));
    });

    /// <summary>A white broken ring, to turn about what may be shot.</summary>
    public static PaintedSprite Halo { get; } = PaintedSprite.Fitted("Halo", 100, 100, sketch =>
    {
        for (var degrees = 0; degrees < 360; degrees += 90)
        {
            // An arc covers 58 of its 90 degrees, which leaves gaps of 32. The navy stroke is 11
            // wide and the white one 7, so 2 units of navy stay visible along either side.
            sketch.Arc(50, 50, 42, degrees, 58, Ink.Stroke(Theme.Navy.WithAlpha(0.55f), 11));
            sketch.Arc(50, 50, 42, degrees, 58, Ink.Stroke(Color.White, 7));
        }
    });

    public static PaintedSprite Forbidden { get; } = PaintedSprite.Fitted("Forbidden", 100, 100, sketch =>
    {
        sketch.Circle(50, 50, 43, Theme.Red.WithAlpha(0.35f));
        sketch.Circle(50, 50, 43, Ink.Stroke(Theme.Red, 9));
        sketch.Line(21, 21, 79, 79, 9, Theme.Red);
    });

    /// <summary>Hidden aim lines in a colour.</summary>
    public static AimLines Lines(Color color, int order, float thickness = 1)
    {
        var node = new Node("Aim").Inactive();
        var lines = node.Add(new AimLines
        {
            BackwardLine = Band(Shaft, 0.1f, Color.White),
            ArrowLineRendere = Band(Shaft, 0.1f, color),
            Arrow_Head_LineRendere = Band(Head, 0.2f, color),
            DottedLineRendere = Band(Dots, 0.06f, Color.White).Having(new _Anim_Line_Rendrr()),
        });
        lines.BackwardLine.EndColor = Color.White.WithAlpha(0.15f);
        return lines;

        Line Band(Texture texture, float width, Color tint) => node.Attach(new Node("Line")).Add(new Line
        {
            Coating = new Coating { Texture = texture, Color = tint, Blending = Blending.Alpha, IsUnlit = true, IsTwoSided = true },
            StartWidth = width * thickness,
            EndWidth = width * thickness,
            Order = order,
        });
    }

    private static void PaintDots(Sketch sheet)
    {
        for (var frame = 0; frame < _Anim_Line_Rendrr.uvAnimationTileX * _Anim_Line_Rendrr.uvAnimationTileY; frame++)
        {
            var (row, column) = Math.DivRem(frame, _Anim_Line_Rendrr.uvAnimationTileX);
            // Dots move 2 units per frame and wrap at the spacing of 32, so frame 20 starts at 40
            // % 32 = 8, just as frame 4 does. The loop has no jump only while the number of frames
            // is a multiple of 16.
            for (var x = 2 * frame % DotSpacing; x < FrameWidth; x += DotSpacing)
            {
                // Dots fade over 16 units at both ends of a cell: x = 8 gives 1/16, x = 40 is
                // opaque. Within 7 units of an end the alpha is 0, so a dot of radius 7 does not
                // spill into the neighbouring cell.
                var alpha = Maths.Saturate(MathF.Min(x - 7, FrameWidth - 7 - x) / 16f);
                var (left, top) = (column * FrameWidth + x, (row + 0.5f) * FrameHeight);
                sheet.Circle(left, top, 7, Theme.Navy.WithAlpha(0.7f * alpha));
                sheet.Circle(left, top, 4.5f, Color.White.WithAlpha(alpha));
            }
        }
    }
}
