using Homeground.Content.Art.Football;
using Homeground.Game.Football.Match;

namespace Homeground.Content.Scenes.Football;

/// <summary>The ball, and what it meets besides the goals and the footballers: the grass, the lines and the boards.</summary>
public static class Field
{
    private const float Height = 120;
    private const float Thickness = 6;

    /// <summary>A ball faster than this leaves a streak, so that the eye can follow a pass or a shot.</summary>
    private const float StreakSpeed = 15;

    private static readonly Mesh Disc = MeshBuilder.Build(mesh => mesh.Ring(default, 0, Pitch.BallRadius * 1.25f, 16));

    public static BallController Ball()
    {
        var model = BallModel.Build().At(MatchManager.CentreSpot);
        var body = model.Node.Add(new Body(Pitch.BallRadius) { Drag = MatchTuning.AirDrag });
        var streak = model.Node.Add(new Trail { Width = 0.42f, Seconds = 0.17f });
        return model.Node.Tagged("ball")
            .Add(new BallController { Body = body, Coating = model.Coating, BallTextures = BallSkins.Textures })
            .Having(new EveryFrame(() =>
                streak.Color = Color.White.WithAlpha(0.6f * Maths.ShareOf(body.Velocity.Length(), StreakSpeed, 28))));
    }

    /// <summary>A spot straight under the ball, which tells its height at a glance.</summary>
    public static Node BallShadow(BallController ball)
    {
        var coating = new Coating { Color = Theme.Shade.WithAlpha(0.3f), Blending = Blending.Alpha, IsUnlit = true };
        var spot = new Node("Ball shadow").Having(new Model(Disc, coating));
        return spot.Having(new EveryFrame(() => spot.LocalPosition = ball.Position with { Y = 0.04f }));
    }

    public static Node Bounds()
    {
        var grass = new BoxVolume(4 * Pitch.BoardsX, Thickness, 4 * Pitch.BoardsZ)
        {
            Bounce = MatchTuning.GrassBounce,
            Friction = 0.04f,
            RollingDrag = MatchTuning.GrassDrag,
        };

        // The ball is out once the whole of it is over the line.
        const float Touchline = Pitch.HalfWidth + 2 * Pitch.BallRadius;
        return new Node("Bounds").With(
            new Node("Grass").At(0, -Thickness / 2, 0).Having(grass),
            Beyond(-Vector3.UnitZ, Touchline, PitchLayers.Touchline),
            Beyond(Vector3.UnitZ, Touchline, PitchLayers.Touchline),
            Beyond(-Vector3.UnitX, Pitch.GoalLineTriggerX, PitchLayers.HomeGoalLine),
            Beyond(Vector3.UnitX, Pitch.GoalLineTriggerX, PitchLayers.AwayGoalLine),
            Beyond(-Vector3.UnitZ, Pitch.BoardsZ),
            Beyond(Vector3.UnitZ, Pitch.BoardsZ),
            Beyond(-Vector3.UnitX, Pitch.BoardsX),
            Beyond(Vector3.UnitX, Pitch.BoardsX));
    }

    /// <summary>A wall at some distance from the centre: a trigger if it has a layer, and otherwise solid.</summary>
    private static Node Beyond(Vector3 side, float distance, int? layer = null) =>
        new Node(layer is null ? "Boards" : "Line").OnLayer(layer ?? 0)
            .At(side * (distance + Thickness / 2)).Facing(side * 1000)
            .Having(new BoxVolume(3 * Pitch.BoardsX, Height, Thickness) { IsTrigger = layer is not null, Bounce = 0.2f, Friction = 0.5f });
}
