/*
 * Builds football art in bare scenes and takes pictures of it, without a match being played. One
 * driver serves the whole walk, and each Show replaces the scene with the nodes it is given. A
 * ground's camera is kept by the loop, so it can be moved for a second picture of the same scene.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Art.Football.Clips;
using Homeground.Content.Art.Kit;
using Homeground.Content.Art.People;
using Homeground.Content.Scenes.Football.Ground;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Football;

/// <summary>The five football grounds, the ball skins, and every footballer's clip as a row of its moments.</summary>
public sealed class GroundLeg : ITourLeg
{
    private const int Moments = 8;
    private const int ClipsInAPicture = 4;

    public string Name => "ground";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(new Launch { Scene = "art-kit" });
        foreach (var (number, look) in GroundLook.All.Index())
        {
            var camera = new Node("Camera").Add(new Camera());
            Show(driver, Ground.Build(look), camera);
            camera.At(-22, 3, -12).Facing(new(20, 12, 38));
            tour.Shot($"{number}-pitch-level");

            // As far back as the match camera goes, with the ball against the boards by the benches.
            camera.At(10, 18, 54.5f).Turned(38, 180).FieldOfView = 43;
            tour.Shot($"{number}-touchline");
        }

        var skins = BallSkins.All.Select(skin => Ui.Picture(skin.Picture).Sized(170));
        Show(driver, Ui.Cover("Balls").With(Ui.Grid(6, 24).With(skins)));
        tour.Shot("balls");

        // States that share a clip are shown once, and the last picture may have fewer than four
        // rows.
        foreach (var (number, states) in FootballerClips.Away.DistinctBy(state => state.Clip).Chunk(ClipsInAPicture).Index())
        {
            var camera = new Node("Camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 5.6f, Background = Theme.Mist });
            Show(driver, [camera.At(0, 0, -20), .. states.SelectMany((state, row) => MomentsOf(state.Clip, row))]);
            tour.Shot($"clips-{number}", 0.4f);
        }
    }

    private static void Show(Driver driver, params INodeOwner[] nodes)
    {
        driver.Run.Scenes.Load(new SceneDefinition(SceneDefinition.Unnumbered, "Football art", root => root.With(nodes)));
        // Runs the new scene for a tick before the caller moves its camera or takes a picture.
        driver.Tick();
    }

    private static IEnumerable<Node> MomentsOf(Clip clip, int row) => Enumerable.Range(0, Moments).Select(moment =>
    {
        var figure = Humanoid.Build(new Look(), FootballerClips.Away).Turned(yaw: 140);
        var animator = figure.Node.Get<Animator>();
        // Speed 0 freezes the figure at the time given to Play, the middle of its eighth of the
        // clip: in a clip of 2 seconds the first stands at 0.125 and the last at 1.875.
        animator.Speed = 0;
        animator.Play(clip.Name, clip.Seconds * (moment + 0.5f) / Moments);
        // Centres the eight columns on X 0, from -8.4 to 8.4, and sets the rows downward from 2.8.
        return new Node(clip.Name).At((moment - 3.5f) * 2.4f, 2.8f - row * 2.75f, 0).With(figure, Grip.Build());
    });
}
