using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.MiniGolf;

/// <summary>
/// Sees the players round the course: tees them up, counts their strokes and says where each ball ends up. Only the ball
/// that has been struck is solid, so balls never meet.
/// </summary>
public sealed class Marshal : Component
{
    private const float RestSpeed = 0.1f;

    /// <summary>Long enough for a ball that has only paused on a slope to gather speed again.</summary>
    private const float RestSeconds = 0.3f;

    /// <summary>A slope and a bumper could keep a ball going for ever.</summary>
    private const float LongestRollSeconds = 15;

    private const float DropSeconds = 0.3f;
    private const float WaterSeconds = 0.7f;
    private const int WaterPenalty = 1;
    private const float InViewDistance = 0.05f;
    private const float LastHoleSeconds = 1.8f;

    /// <summary>
    /// How the balls that wait on a tee stand apart: a step across from one to the next, and a zigzag forward and back,
    /// which keeps neighbours more than a ball apart and four balls clear of the rails round the tee's tile.
    /// </summary>
    private const float TeeStepAcross = 0.22f;

    private const float TeeZigzag = 0.12f;

    private Disc? rolling;

    /// <summary>Raised with the place where a ball has gone into the water.</summary>
    public event Action<Vector3>? Splashed;

    /// <summary>Raised with the place where a ball has dropped into a cup.</summary>
    public event Action<Vector3>? Holed;

    public required _Game_Manager Manager { get; init; }
    public required Putter Putter { get; init; }
    public required _Sound_cntrol Sounds { get; init; }

    private Hole Hole => Manager.Holes[Manager.curHole - 1];

    protected override void OnStart() => Start(PlayCourse());

    protected override void OnPhysicsStep() => rolling?.Velocity = Hole.Roll(Hole.PlaceOf(rolling.Node), rolling.Velocity, Clock.Step);

    /// <summary>Where a player's ball waits on a tee, from the tee's middle: each player's in a place of its own.</summary>
    private static Vector2 TeeSpot(int player, int players) => players == 1
        ? default
        : new((player - (players - 1) / 2f) * TeeStepAcross, player % 2 == 0 ? TeeZigzag : -TeeZigzag);

    private static void Put(Node ball, Vector3 position)
    {
        (ball.Position, ball.LocalScale) = (position, Vector3.One);
        ball.Snap();
    }

    private IEnumerable<Wait> PlayCourse()
    {
        foreach (var hole in Manager.Holes)
        {
            foreach (var (index, player) in Manager.players.Index())
                Put(player.ball.Node, hole.Node.ToWorld((hole.Tee + TeeSpot(index, Manager.players.Count)).WithZ(0)));
            yield return Wait.Until(() => Vector3.Distance(Manager.courseParent.Position, Manager.CoursePlace) < InViewDistance);
            while (Manager.curHole <= Manager.Holes.Count && Hole == hole)
                yield return Wait.For(PlayStroke(Manager.players[Manager.CurrentPlayer]));
        }
        foreach (var player in Manager.players)
            player.ball.Node.Active = false;
        yield return Wait.Seconds(LastHoleSeconds);
        Manager.CourseComplete();
    }

    private IEnumerable<Wait> PlayStroke(_Striker player)
    {
        var (ball, lie) = (player.ball.Node, Hole.PlaceOf(player.ball.Node));
        Putter.Ball = player.ball;
        yield return Wait.Until(() => Putter.Ball is null);
        AddStrokes(player, 1);
        yield return Wait.For(Follow(player.ball.rig));
        if (Hole.Takes(Hole.PlaceOf(ball), speed: 0))
        {
            Sounds.PlaySuccessSound();
            yield return Wait.For(Vanish(ball, Hole.Cup));
            Holed?.Invoke(ball.Position);
            Manager.SinkBall(Manager.CurrentPlayer);
            yield break;
        }
        if (IsInWater(ball))
        {
            yield return Wait.For(FishOut(ball, lie));
            AddStrokes(player, WaterPenalty);
        }
        Manager.NextPlayerTurn();
    }

    private void AddStrokes(_Striker player, int strokes)
    {
        player.curStroke += strokes;
        Manager.ui.UpdateStrokeText();
    }

    private bool IsInWater(Node ball) => Hole.TileAt(Hole.PlaceOf(ball)) is { spriteName: _Tile.Water };

    /// <summary>Lets a ball roll until it rests, drops or drowns.</summary>
    private IEnumerable<Wait> Follow(Disc ball)
    {
        rolling = ball;
        for (float rolled = 0, rested = 0; rolled < LongestRollSeconds && rested < RestSeconds; rolled += Clock.Delta)
        {
            yield return Wait.Frame;
            if (Hole.Takes(Hole.PlaceOf(ball.Node), ball.Speed) || IsInWater(ball.Node))
                break;
            rested = ball.Speed < RestSpeed ? rested + Clock.Delta : 0;
        }
        (ball.Enabled, rolling) = (false, null);
    }

    private IEnumerable<Wait> FishOut(Node ball, Vector2 lie)
    {
        Sounds.PlayFailedSound();
        Splashed?.Invoke(ball.Position);
        yield return Wait.For(Vanish(ball, Hole.PlaceOf(ball)));
        yield return Wait.Seconds(WaterSeconds);
        Put(ball, Hole.Node.ToWorld(lie.WithZ(0)));
    }

    private IEnumerable<Wait> Vanish(Node ball, Vector2 into)
    {
        ball.MoveTo(Hole.Node.ToWorld(into.WithZ(0)), DropSeconds / 2);
        var shrinking = ball.ScaleTo(Vector3.Zero, DropSeconds).Eased(Ease.InQuad);
        yield return Wait.Until(() => !shrinking.IsRunning);
    }
}
