using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football.Players;

/// <summary>
/// Draws a footballer as he is meant to look. The rules move him in fits and starts that repeat with each cycle of his
/// perception; his mean over one cycle is free of them. This node offsets and turns his model onto that mean.
/// </summary>
public sealed class SteadyFigure : Component
{
    private const int Cycle = 9;

    /// <summary>A move longer than this in one tick is a placement.</summary>
    private const float LongestStep = 1;

    private const float RunsAbove = 1.1f;
    private const float StandsBelow = 0.6f;

    /// <summary>Faster than this, an outfield player is drawn facing the way he runs.</summary>
    private const float FacesAheadAbove = 3;

    private const float TurnPerSecond = 15;
    private const float HuddleSpeed = 1.2f;

    private readonly Vector3[] past = new Vector3[Cycle];
    private MatchManager match = null!;
    private Node fade = null!;
    private int oldest;
    private Vector3 velocity;
    private Vector3 aside;
    private Quaternion facing = Quaternion.Identity;

    public required PlayerManager Player { get; init; }

    /// <summary>Where he is drawn beside the point that the whole team runs to after a goal, so that they stand apart.</summary>
    public required Vector3 HuddlePlace { get; init; }

    private bool IsOnHisFeet => Player.playerAnimator.State.Trigger is Moves.Run or Moves.Idle or Moves.KeeperIdle;

    /// <summary>Whether his team is celebrating a goal in front of the camera.</summary>
    private bool HasScored => match.IsGoalScored && match.isHomeGoalScored == Player.HomePlayer && !fade.Active && !match.joystick.Enabled;

    protected override void OnCreate() => (match, fade) = (Run.Get<MatchManager>(), Run.Get<GamplayManager>().fadoutimage);

    protected override void OnEnable() => Array.Fill(past, new Vector3(float.MaxValue));

    /// <summary>The rules flicker between running and standing as he nears his place, and this has the last word on it.</summary>
    protected override void OnFrame()
    {
        var animator = Player.playerAnimator;
        if (!IsOnHisFeet || Player.IsCelebrating)
            return;
        var isRunning = velocity.Length() > (animator.State.Trigger == Moves.Run ? StandsBelow : RunsAbove);
        animator.Fire(isRunning ? Moves.Run : Player.IsGoalkeeper ? Moves.KeeperIdle : Moves.Idle);
    }

    protected override void OnLateFrame()
    {
        var position = Player.Position.Flat();
        var isPlaced = Vector3.Distance(position, past[(oldest + Cycle - 1) % Cycle]) > LongestStep;
        if (isPlaced)
            Array.Fill(past, position);
        else if (Clock.Delta < Clock.Step / 100)
            return;

        var travel = position - past[oldest];
        past[oldest] = position;
        oldest = (oldest + 1) % Cycle;
        velocity = travel / (Cycle * Clock.Step);

        // The mean lies half a cycle in the past, so it is carried forward by as much.
        var sum = Vector3.Zero;
        foreach (var earlier in past)
            sum += earlier;
        var steady = sum / Cycle + travel * ((Cycle - 1f) / 2 / Cycle);
        var place = HasScored && match.Scorer != Player ? HuddlePlace : default;
        aside = isPlaced ? default : Maths.Approach(aside, place, HuddleSpeed * Clock.Delta);
        Node.LocalPosition = (steady + aside - position) / Player.Node.LocalScale.X;
        Turn(isPlaced ? 1 : TurnPerSecond * Clock.Delta);
    }

    private void Turn(float share)
    {
        facing = Quaternion.Lerp(facing, Rotations.LookAlong(WayToFace().Flat()), Maths.Saturate(share));
        Player.ModelParent.LocalRotation = facing * Quaternion.Conjugate(Player.Facing);
    }

    private Vector3 WayToFace()
    {
        if (IsOnHisFeet && !Player.IsGoalkeeper && velocity.Length() > FacesAheadAbove)
            return velocity;
        if (HasScored && !match.isMoveCelebration && Camera.Main is { } camera)
            return camera.Node.Position - Player.Position;
        return Vector3.Transform(Vector3.UnitZ, Player.Facing);
    }
}
