/*
 * Draws the eyes, brows, cheeks and mouth as vector shapes and leaves the skin bare, so that one
 * drawing suits each skin tone. Decal renders Paint to a texture through a memo keyed by face, for
 * the heads of figures, while portraits call Paint straight into their own sketch. Inside Paint,
 * BothSides mirrors the cheek and PaintEye, whereas PaintMouth works on the whole sheet and so may
 * be lopsided.
 */
namespace Homeground.Content.Art.People;

/// <summary>The features of a face, painted over whatever skin lies under them, on a sheet 100 units square.</summary>
public static class Faces
{
    private static readonly Color Lash = Color.Rgb(0x22150F);
    private static readonly Color Mouth = Color.Rgb(0x5C1F1C);

    private static readonly Memo<Face,
    Texture> Decals = new(face => PaintedSprite.Texture("Face", 384, 384, sketch => Paint(sketch, face)));

    public static Texture Decal(Face face) => Decals[face];

    public static void Paint(Sketch sketch, Face face) => sketch.Stretched(100, 100, sheet =>
    {
        sheet.BothSides(side =>
        {
            side.Oval(24, 57, 9, 5.5f, Ink.Soft(Theme.Red.WithAlpha(face is Face.Bright or Face.Gentle ? 0.2f : 0.1f), 3));
            PaintEye(side, face);
        });
        PaintMouth(sheet, face);
    });

    private static void PaintEye(Sketch side, Face face)
    {
        var lid = face == Face.Keen ? "M23 40C25 33.5 35 33.5 41 40.5" : "M23 40.5C24.5 31.5 38.5 31 41 41";
        // Carries on from the lid's last point, so the lid must stay an open path; it is also
        // stroked alone, as the lash line.
        var eye = lid + "C37 45.5 26.5 45.5 23 40.5Z";
        var iris = Color.Rgb(face switch { Face.Grin => 0x3F7FB8u, Face.Bright => 0x3E8A5Au, _ => 0x6B4020u });
        side.Path(eye, Color.White);
        // The clip lets the lid cut the iris, whose top is at 39.3 - 4.9 = 34.4: Keen's flatter
        // lid passes over it at about 35.4, which narrows the eye.
        side.Clipped(eye, inside =>
        {
            inside.Oval(32.8f, 39.3f, 5, 4.9f, Ink.Vertical(34, 45, iris.Darker(0.55f), iris));
            inside.Circle(32.8f, 39.3f, 2.7f, Lash);
            inside.Circle(31.2f, 37.6f, 1.25f, Color.White);
        });
        side.Path(lid, Ink.Stroke(Lash, 1.5f));

        var isFeminine = face is Face.Bright or Face.Gentle;
        if (isFeminine)
            side.Path("M26 36.5L20.3 35.6L23.3 40.4Z", Lash);
        side.Path(
            isFeminine ? "M21 28.5C27 23.5 35 24 41.5 27.5C34 26.6 28 26.2 21 28.5Z"
            : face == Face.Keen ? "M20.5 28C27 24 36 26.5 43 30L42 33C35 30 28 28.5 20.5 28Z"
            : "M20.5 29.5C26 23 35 23.5 42 26.5L41.6 29.8C34 27.6 28 27.4 20.5 29.5Z",
            Lash.WithAlpha(0.92f));
    }

    private static void PaintMouth(Sketch sheet, Face face)
    {
        if (face is Face.Grin or Face.Bright)
        {
            const string Open = "M35.5 64C44 66.5 56 66.5 64.5 64C61 77 39 77 35.5 64Z";
            sheet.Path(Open, Mouth);
            sheet.Clipped(Open, inside => inside.Path("M34 62H66V66.5C56 70.5 44 70.5 34 66.5Z", Color.White));
            sheet.Path(Open, Ink.Stroke(face == Face.Bright
                ? Color.Rgb(0xB8434E) : Mouth.WithAlpha(0.6f), face == Face.Bright ? 1.6f : 0.9f));
            return;
        }

        sheet.Path("M41 70C46 74.5 54 74.5 59 70Z", Color.Rgb(0xB8434E).WithAlpha(face == Face.Gentle ? 0.75f : 0.22f));
        // Keen's line ends at 68.5 on one side and 66.5 on the other, a smirk that mirroring would
        // undo.
        sheet.Path(face == Face.Keen ? "M39 68.5C46 70.5 55 70 62 66.5" : "M37 66C44 71.8 56 71.8 63 66", Ink.Stroke(Mouth, 1.6f));
    }
}
