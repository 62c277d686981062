/*
 * Walks three stewards and two coaches about behind a cut scene. Build puts them all under one
 * Cast node, and a check made each frame keeps that node's Active equal to the cut scene's. When
 * the cast appears, the walkers are reset and their walk animation is fired. MoveObject takes a
 * steward to a single target, while MovePlayer takes a coach along waypoints.
 */
using Homeground.Content.Art.Football;
using Homeground.Game.Football.Tutorial;

namespace Homeground.Content.Scenes.Football.Tutorial;

/// <summary>The people who walk about behind the line-up: stewards across the pitch, and the coaches to their benches.</summary>
public static class Extras
{
    private const float Size = 1.4f;
    private const float WalkingPace = 2;

    private static readonly Costume Bib = new("Steward", Theme.Lime, Color.White, Theme.Navy, Theme.Navy, ShirtPattern.Band);
    private static readonly Costume Tracksuit = new("Coach", Theme.Slate, Theme.Mist, Theme.Slate, Theme.Slate, ShirtPattern.Plain);

    /// <summary>They are there for as long as <paramref name="cutScene"/> is shown, and start afresh each time.</summary>
    public static Node Build(Node cutScene)
    {
        var cast = new Node("Cast").Inactive();
        MoveObject[] stewards = [Steward(cast, 0, -32, 14, 0), Steward(cast, 1, 14, -30, 2), Steward(cast, 2, 4, -40, 6)];
        MovePlayer[] coaches = [Coach(cast, 3, Pitch.HomeBench), Coach(cast, 4, Pitch.AwayBench)];
        var manager = new CutsceneManager { AllCutscenePlayers = stewards };
        return new Node("Extras").With(cast).Having(manager, new EveryFrame(() =>
        {
            // Going on only when the two flags differ makes the reset below run once for each
            // showing, not on every frame.
            if (cast.Active == cutScene.Active)
                return;
            cast.Active = cutScene.Active;
            if (!cast.Active)
                return;

            // The manager was given the stewards alone, so the coaches are reset one by one.
            manager.ResetAllPlayersPosition();
            Array.ForEach(coaches, coach => coach.ResetPlayer());
            foreach (var animator in cast.AllBelow<Animator>())
                animator.Fire("walk");
        }));
    }

    /// <summary>
    /// The target hangs from the cast and not from the steward, or it would move along with him and
    /// never be reached.
    /// </summary>
    private static MoveObject Steward(Node cast, int seed, float fromX, float toX, float z) => Person(cast, seed, Bib).At(fromX, 0, z)
        .Add(new MoveObject { Target = cast.Attach(new Node("Target").At(toX, 0, z)), MoveSpeed = WalkingPace });

    private static MovePlayer Coach(Node cast, int seed, Vector3 bench)
    {
        // The sign mirrors the path for the two benches. With a bench at x = -20 the coach's
        // waypoints have x = -1, -2, -20 and -20, the last step going from one unit beyond the
        // bench in z to one unit short of it.
        var side = MathF.Sign(bench.X);
        Vector3[] path =
            [new(side, 0, Pitch.Exit.Z), new(side * 2, 0, bench.Z + 1), new(bench.X, 0, bench.Z + 1), bench.Flat() - Vector3.UnitZ];
        return Person(cast, seed, Tracksuit).Add(new MovePlayer
        {
            MovePAths = [.. path.Select(point => cast.Attach(new Node("Waypoint").At(point)))],
            PlayerSpeed = WalkingPace,
        });
    }

    private static Node Person(Node cast, int seed, Costume costume) =>
        cast.Attach(Humanoid.Build(Look.Invent(seed + 200) with { Costume = costume, Boots = Boots.All[1] }).Scaled(Size)).Node;
}
