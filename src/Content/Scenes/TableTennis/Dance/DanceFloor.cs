/*
 * Models the dance scene's stage, floor and level bars, and sets up its camera, light, dancers'
 * places and two sweeping beams. The meshes are static and shared, while each DanceFloor wraps
 * them in models of its own. Scenery holds only the tiles and bars; DanceSceneBuilder passes it to
 * DanceScene as renderers, so the stage stays out of that list.
 */
using Homeground.Content.Art.TableTennis;

namespace Homeground.Content.Scenes.TableTennis.Dance;

/// <summary>The dance scene's stage, tiles and lights.</summary>
public sealed class DanceFloor
{
    private const float Tile = 3.4f;

    private static readonly Mesh Stage = MeshBuilder.Build(mesh => mesh.Podium(6.2f, Color.White));

    private static readonly Mesh Tiles = MeshBuilder.Build(mesh =>
    {
        var dice = new Dice(5);
        for (var x = -12; x <= 12; x++)
        {
            for (var z = -4; z <= 12; z++)
            {
                // Tiles with an even sum are pale and vary by the dice; the others are evenly
                // dark. A negative odd sum leaves -1, which also counts as dark.
                mesh.In(Color.White.Darker((x + z) % 2 == 0 ? dice.Between(0, 0.3f) : 0.72f))
                    .Floor(new(x * Tile, -Spotlights.PodiumHeight, z * Tile), Tile - 0.14f, Tile - 0.14f);
            }
        }
    });

    /// <summary>Bars behind the stage, as on a level meter.</summary>
    private static readonly Mesh Bars = MeshBuilder.Build(mesh =>
    {
        for (var column = -9; column <= 9; column++)
        {
            // Gives 3 to 9 blocks: column 4 has 20 % 7 = 6, so 9. Abs makes column -4 match, and
            // at the top level, 8, the darkening is still 0.02.
            for (var level = 0; level < 3 + Math.Abs(column * 5 % 7); level++)
                mesh.In(Color.White.Darker(0.5f - level * 0.06f)).Box(new(column * 2.6f, level * 1.05f, 19), new(2, 0.75f, 1));
        }
    });

    public DanceFloor()
    {
        Scenery = [new Model(Tiles), new Model(Bars)];
        Root = new Node("Dance floor").Having(Lighting, new Model(Stage)).Having(Scenery).With(
            new Node("Camera").At(0, 5.2f, -17).Facing(new(0, 3.5f, 0)).Add(Camera),
            PlayerPlace,
            OpponentPlace,
            Sweeping(Theme.Cyan, -1),
            Sweeping(Theme.Pink, 1));
    }

    public Node Root { get; }
    public IReadOnlyList<Model> Scenery { get; }
    public Camera Camera { get; } = new() { FieldOfView = 40 };
    public Lighting Lighting { get; } = new() { SunDirection = new(0.15f, -0.85f, 0.5f), FogStart = 16, FogEnd = 52 };
    public Node PlayerPlace { get; } = new Node("Player's place").At(-2.7f, 0, -0.5f).Turned(yaw: 172);
    public Node OpponentPlace { get; } = new Node("Opponent's place").At(2.7f, 0, -0.5f).Turned(yaw: 188);

    private static Node Sweeping(Color color, float side)
    {
        var beam = Spotlights.Cone(color).At(side * 8, 13, 4).Scaled(1.2f);
        // The angle swings between -2 and 38 degrees, and side mirrors it, so the beams cross and
        // part together.
        return beam.Having(new EveryFrame(() => beam.Turned(roll: -side * (18 + 20 * MathF.Sin((float)Run.Current.Clock.Time * 1.4f)))));
    }
}
