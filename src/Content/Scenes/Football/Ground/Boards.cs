/*
 * Makes the advertising boards as a single model: one mesh for the whole ring and one texture that
 * holds the designs in rows. Build picks the mesh by whether the ground has an upper tier, and
 * Rings keeps one for each case. A running design number passes from board to board and on into
 * the ribbon, and AddFace turns it into a row of the texture.
 */
using Homeground.Content.Art.Football;

namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>The lettered boards round the pitch, and the ribbon of them above the lower tier.</summary>
internal static class Boards
{
    private const float Height = 1.25f;
    private const float Length = 9.5f;

    /// <summary>Half the gap that is left for the benches and the tunnel.</summary>
    private const float Opening = 19;

    /// <summary>
    /// Static fields are set in the order they are written, and Faces reads the length of this
    /// array, so it has to stay above Faces. A new entry makes the texture 64 taller.
    /// </summary>
    private static readonly (string Words, Icon Icon, Tone Tone)[] Designs =
    [
        ("HOMEGROUND", Icon.Soccer, Tone.Card), ("PLAY FAIR", Icon.Handshake, Tone.Main), ("MATCH DAY", Icon.Whistle, Tone.Blue),
        ("ONE TEAM", Icon.ShieldStar, Tone.Light), ("HOMEGROUND", Icon.Soccer, Tone.Card), ("GO FOR GOLD", Icon.Trophy, Tone.Gold),
        ("FULL POWER", Icon.LightningBolt, Tone.Violet), ("LOVE THE GAME", Icon.Heart, Tone.Red),
    ];

    private static readonly Texture Faces = PaintedSprite.Texture("Boards", 512, 64 * Designs.Length, sketch =>
    {
        foreach (var (row, (words, icon, tone)) in Designs.Index())
        {
            var y = row * 64;
            sketch.Rect(0, y, 512, 64, Ink.Vertical(y, y + 64, tone.Top, tone.Bottom));
            sketch.Path($"M18 {y + 64}l22 -64h16l-22 64zM456 {y + 64}l22 -64h16l-22 64z", tone.Ink.WithAlpha(0.18f));
            sketch.Icon(icon, 98, y + 32, 46, tone == Tone.Card ? Theme.Lime : tone.Ink);
            sketch.Text(words, 286, y + 32, 54, tone.Ink, maxWidth: 300);
        }
    });

    /// <summary>
    /// The runs go round from one side of the opening to the other. Their direction matters:
    /// AddStanding takes the back of a board from it, and a reversed run would put the backs toward
    /// the pitch.
    /// </summary>
    private static readonly Memo<bool, Mesh> Rings = new(hasRibbon => MeshBuilder.Build(mesh =>
    {
        var (x, z, design) = (Pitch.BoardsX, Pitch.BoardsZ, 0);
        (Vector3 From, Vector3 To)[] runs =
        [
            (new(Opening, 0, z), new(x, 0, z)), (new(x, 0, z), new(x, 0, -z)), (new(x, 0, -z), new(-x, 0, -z)),
            (new(-x, 0, -z), new(-x, 0, z)), (new(-x, 0, z), new(-Opening, 0, z)),
        ];
        foreach (var (from, to) in runs)
        {
            // Rounding to whole boards and dividing the run evenly leaves no gap: a run of 40
            // gives 4.2, so 4 boards of 10 each. The count stays a float, which keeps i / count
            // from being integer division.
            var count = MathF.Round(Vector3.Distance(from, to) / Length);
            for (var i = 0; i < count; i++)
                AddStanding(mesh, Vector3.Lerp(from, to, i / count), Vector3.Lerp(from, to, (i + 1) / count), design++);
        }

        // The ribbon hangs 0.1 in front of the upper tier, from a height of 15 to 16.6, with one
        // face to a bay.
        foreach (var bay in hasRibbon ? Bowl.Bays : [])
            AddFace(mesh, bay.Left(Tier.Upper.Front - 0.1f, Tier.Upper.Floor - 1.2f),
                bay.Right(Tier.Upper.Front - 0.1f, Tier.Upper.Floor - 1.2f), 1.6f, design++);
    }));

    public static Node Build(GroundLook look) =>
        new Node("Boards").Having(new Model(Rings[look.HasUpperTier], new Coating { Texture = Faces, IsUnlit = true }));

    /// <summary>A board that reads from both sides, since the camera often looks over its back.</summary>
    private static void AddStanding(MeshBuilder mesh, Vector3 left, Vector3 right, int design)
    {
        // The cross product points away from the pitch, and the back face swaps left and right so
        // that its words are not mirrored. The top takes both texture corners from one point, in a
        // plain patch left of the stripes, so no lettering shows on it.
        var (back, up) = (Vector3.Cross(right - left, Vector3.UnitY).Unit() * 0.25f, Vector3.UnitY * Height);
        AddFace(mesh, left, right, Height, design);
        AddFace(mesh, right + back, left + back, Height, design);
        mesh.In(Theme.Slate).Quad(left + back + up, right + back + up, right + up, left + up, new(0.01f, 0.44f), new(0.01f, 0.44f));
    }

    private static void AddFace(MeshBuilder mesh, Vector3 left, Vector3 right, float height, int design)
    {
        // Design 9 of 8 wraps to row 1. The 0.03 trimmed from the top and bottom of the row keeps
        // the neighbouring designs from showing at the edges.
        var (up, row) = (Vector3.UnitY * height, design % Designs.Length);
        mesh.In(Color.White)
            .Quad(left + up, right + up, right, left, new(0, (row + 0.03f) / Designs.Length), new(1, (row + 0.97f) / Designs.Length));
    }
}
