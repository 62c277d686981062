/*
 * Builds the land around a hole as one mesh, kept for each pair of season and hole. Around asks
 * the memo, which makes a short-lived Scenery and runs Build: first the ground, then Scatter for
 * each kind of thing. Scatter picks the places and each builder models its thing about the origin
 * of the placed mesh. All of them draw from one run of dice, so adding, dropping or reordering a
 * draw changes everything built after it.
 */
using Homeground.Game.MiniGolf;

namespace Homeground.Content.Art.MiniGolf;

/// <summary>The ground around a hole, with its trees, bushes, stones and flowers, as one upright mesh.</summary>
public sealed class Scenery
{
    private const float HalfWidth = _Game_Manager.HoleSpacing / 2;
    private const float Depth = 26;

    // Flat things lie in layers just under the hole's floor.
    private const float GroundLevel = -0.06f;
    /// <summary>
    /// Scatter scales these heights by 0.8 to 1.15, so patches lie between -0.052 and -0.036 and
    /// shadows between -0.023 and -0.016. Keep the ranges apart from each other and from the ground
    /// at -0.06, or the flat faces will flicker.
    /// </summary>
    private const float PatchLevel = -0.045f;
    private const float ShadowLevel = -0.02f;

    private static readonly Color Bark = Color.Rgb(0x7A4E2D);
    private static readonly Color[] Petals = [Color.White, Theme.Gold, Theme.Pink];
    private static readonly Memo<(Season Season, HolePlan? Hole), Mesh> Meshes =
        new(key => MeshBuilder.Build(mesh => new Scenery(mesh, key.Season, key.Hole).Build()));

    private readonly MeshBuilder mesh;
    private readonly Season season;
    private readonly Dice dice;
    private readonly List<Vector2> tiles;
    private readonly List<Vector2> planted = [];

    private Scenery(MeshBuilder mesh, Season season, HolePlan? hole)
    {
        (this.mesh, this.season) = (mesh, season);
        tiles = [.. hole?.Tiles.Select(tile => tile.position.XY()) ?? []];
        // The dice depend only on the hole's counts of tiles and rails, so a hole grows the same
        // scenery each time it is built.
        dice = new Dice(tiles.Count * 31 + (hole?.Rails.Count ?? 0));
    }

    /// <summary>The stretch of land that a hole lies in, or one without a hole.</summary>
    public static Mesh Around(Season season, HolePlan? hole) => Meshes[(season, hole)];

    private void Build()
    {
        mesh.In(season.Ground).Floor(new(0, GroundLevel, 2), 2 * HalfWidth, Depth);
        // The order matters: trees need the most room and claim it first, and bushes and stones
        // fill in between. Patches and tufts have no spacing, so they may lie among the rest.
        Scatter(46, clearance: 0, spacing: 0, Patch);
        Scatter(90, clearance: 1.7f, spacing: 1.7f, Tree);
        Scatter(34, clearance: 1.15f, spacing: 0.95f, Bush);
        Scatter(20, clearance: 1, spacing: 0.8f, Stone);
        Scatter(130, clearance: 0.85f, spacing: 0, Tuft);
    }

    /// <summary>Tries some places for a thing, and builds it at those that are clear of the hole and of what stands already.</summary>
    private void Scatter(int tries, float clearance, float spacing, Action build)
    {
        for (var i = 0; i < tries; i++)
        {
            // A refused try has still used two draws but not the one for scale, so changing a
            // clearance also moves the things that follow.
            var place = new Vector2(dice.Between(-HalfWidth, HalfWidth), dice.Between(-7, 10));
            // The camera looks from the south, so what is tall hides some of the ground to its north.
            var hidden = place + Vector2.UnitY * (clearance - 1) * 0.8f;
            // A tree, with clearance 1.7, is also tested 0.7 * 0.8 = 0.56 to the north. Distances
            // are never below 0, so a clearance or spacing of 0 refuses nothing.
            if (tiles.Any(tile => MathF.Min(Vector2.Distance(tile, place), Vector2.Distance(tile, hidden)) < clearance)
                || planted.Any(other => Vector2.Distance(other, place) < spacing))
            {
                continue;
            }
            // Patches are built first; if they were recorded here they would keep the trees off.
            if (spacing > 0)
                planted.Add(place);
            mesh.Placed(GolfProps.Level(place), default, new Vector3(dice.Between(0.8f, 1.15f)), _ => build());
        }
    }

    private void Blot(Color color, Vector3 centre, float radius) => mesh.In(color).Ring(centre, 0, radius, 16);

    /// <summary>
    /// The shadow is an opaque, darker ground colour. It shifts with height, by (0.4, -0.3) for a
    /// tree, to the same side as the shadows in HolePainting.
    /// </summary>
    private void Shadow(float radius, float height) =>
        Blot(season.Ground * new Color(0.72f, 0.76f, 0.86f), new(0.4f * height, ShadowLevel, -0.3f * height), radius);

    private void Patch()
    {
        var color = season.Ground.Lighter(0.05f);
        for (var lobe = 0; lobe < 3; lobe++)
            Blot(color, dice.Direction().Flat() * 0.7f + Vector3.UnitY * PatchLevel, dice.Between(0.4f, 0.8f));
    }

    private void Tree()
    {
        Shadow(0.7f, 1);
        var leaves = dice.Pick(season.Leaves);
        if (season.Trees == TreeKind.Palm)
            Palm(leaves);
        else if (season.Trees == TreeKind.Pine)
            Pine(leaves);
        else
            Broadleaf(leaves);
    }

    private void Broadleaf(Color leaves)
    {
        mesh.In(Bark).Rod(default, new(0, 1, 0), 0.14f, 6, 0.09f).In(leaves.Lighter(0.08f)).Sphere(new(0, 1.45f, 0), 0.52f, 9);
        // This is a share of a full turn, as Around takes it, while the turn in Palm is in
        // degrees.
        var turn = dice.Between(0, 1);
        for (var lobe = 0; lobe < 4; lobe++)
            mesh.In(leaves.Darker(0.03f * lobe)).Sphere(MeshBuilder.Around(turn + lobe / 4f) * 0.38f + Vector3.UnitY * 1.1f, 0.42f, 8);
    }

    private void Pine(Color needles)
    {
        mesh.In(Bark).Rod(default, new(0, 0.5f, 0), 0.12f, 6);
        // In each tier the green skirt and the snow cap meet at the same radius and height, so no
        // gap shows. The first cap ends at 1.15, above the next skirt's start at 0.85, which hides
        // the joint.
        foreach (var (radius, bottom) in new[] { (0.72f, 0.35f), (0.55f, 0.85f), (0.37f, 1.35f) })
        {
            mesh.In(needles).Lathe(9, [(radius * 0.62f, bottom + 0.3f), (radius, bottom)]);
            mesh.In(Color.Rgb(0xEEF5FF)).Lathe(9, [(0, bottom + 0.8f), (radius * 0.62f, bottom + 0.3f)]);
        }
    }

    private void Palm(Color fronds)
    {
        var top = dice.Direction().Flat() * 0.3f + Vector3.UnitY * 1.5f;
        mesh.In(Bark.Lighter(0.15f)).Rod(default, top, 0.12f, 6, 0.07f).In(Bark).Sphere(top, 0.12f, 6);
        var turn = dice.Between(0, 360);
        for (var frond = 0; frond < 7; frond++)
        {
            // Here v runs along the frond and u across it. The sine makes it narrow at both ends,
            // the height climbs to about 0.1 near v = 0.35 and droops to -0.25 at the tip, and the
            // last term folds the edges down from the midrib.
            mesh.In(fronds.Lighter(0.1f * (frond % 2))).Placed(top, new(0, turn + frond * 360 / 7f, 0), leaf => leaf.Surface(2, 4, (u, v) =>
                new Vector3(
                    (0.5f - u) * 0.4f * MathF.Sin(0.2f + 2.9f * v), 0.6f * v - 0.85f * v * v - 0.15f * MathF.Abs(u - 0.5f), 0.95f * v)));
        }
    }

    private void Bush()
    {
        Shadow(0.36f, 0.3f);
        // Bushes choose from the first two leaf colours only, so a season needs at least two.
        mesh.In(season.Trees == TreeKind.Pine ? Color.Rgb(0xEEF5FF) : season.Leaves[dice.Index(2)]);
        for (var lobe = 0; lobe < 3; lobe++)
            mesh.Sphere(MeshBuilder.Around(lobe / 3f) * 0.16f + Vector3.UnitY * 0.12f, dice.Between(0.18f, 0.26f), 7);
    }

    private void Stone()
    {
        Shadow(0.24f, 0.2f);
        // Only the stone is turned; its shadow is laid outside this call so that it keeps falling
        // the same way as the others.
        mesh.In(Color.Rgb(0x9AA0AC)).Placed(default, new(0, dice.Between(0, 360), 0), stone =>
            stone.Ellipsoid(default, new(0.28f, 0.2f, 0.2f), 5).Ellipsoid(new(0.26f, 0, 0.14f), new(0.12f), 5));
    }

    private void Tuft()
    {
        mesh.In(season.Ground.Mix(season.Leaves[0], 0.5f).Darker(0.1f));
        for (var blade = -1; blade <= 1; blade++)
            mesh.Triangle(new(0.03f * blade - 0.03f, 0, 0), new(0.11f * blade, 0.22f, 0.06f), new(0.03f * blade + 0.03f, 0, 0));
        // The flower sits at 0.24, just over the middle blade's tip at 0.22.
        if (season.Trees == TreeKind.Round && dice.Chance(0.5f))
            mesh.In(dice.Pick(Petals)).Ring(new(0, 0.24f, 0.06f), 0, 0.065f, 6);
    }
}
