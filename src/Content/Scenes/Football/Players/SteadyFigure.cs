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

    /// <summary>An opponent who is nearer than this to a celebrating scorer jogs away.</summary>
    private const float CelebrationRoom = 8;

    private const float RetreatSpeed = 7;

    private readonly Vector3[] past = new Vector3[Cycle];
    private MatchManager match = null!;
    private Node fade = null!;
    private int oldest;
    private Vector3 velocity;
    private Vector3 aside;
    private Vector3 retreat;
    private Quaternion facing = Quaternion.Identity;

    public required PlayerManager Player { get; init; }

    /// <summary>Where he is drawn beside the point that the whole team runs to after a goal, so that they stand apart.</summary>
    public required Vector3 HuddlePlace { get; init; }

    private bool IsOnHisFeet => Player.playerAnimator.State.Trigger is Moves.Run or Moves.Idle or Moves.KeeperIdle;

    private bool IsCelebrationShown => match.IsGoalScored && !fade.Active && !match.joystick.Enabled;

    /// <summary>Whether his team is celebrating a goal in front of the camera.</summary>
    private bool HasScored => IsCelebrationShown && match.isHomeGoalScored == Player.HomePlayer;

    protected override void OnCreate() => (match, fade) = (Run.Get<MatchManager>(), Run.Get<GamplayManager>().fadoutimage);

    protected override void OnEnable() => Array.Fill(past, new Vector3(float.MaxValue));

    /// <summary>The rules flicker between running and standing as he nears his place, and this has the last word on it.</summary>
    protected override void OnFrame()
    {
        var animator = Player.playerAnimator;
        if (retreat != default && animator.State.Trigger == Moves.Suffer)
            animator.Play(BasicClips.Run.Name);
        if (retreat == default && (!IsOnHisFeet || Player.IsCelebrating))
            return;
        var isRunning = retreat != default || velocity.Length() > (animator.State.Trigger == Moves.Run ? StandsBelow : RunsAbove);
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
        (aside, retreat) = (isPlaced ? default : aside, default);
        if (IsCelebrationShown)
            MakeRoom(position);
        else
            aside = Maths.Approach(aside, default, RetreatSpeed * Clock.Delta);
        Node.LocalPosition = (steady + aside - position) / Player.Node.LocalScale.X;
        Turn(isPlaced ? 1 : TurnPerSecond * Clock.Delta);
    }

    /// <summary>The scorer's team spreads round him, and the other team clears the place where he is heading, or has stopped.</summary>
    private void MakeRoom(Vector3 position)
    {
        if (HasScored)
        {
            aside = Maths.Approach(aside, match.Scorer == Player ? default : HuddlePlace, HuddleSpeed * Clock.Delta);
            return;
        }

        var away = (position + aside - (match.isMoveCelebration ? match.CelebrationSpot : match.Scorer!.Position)).Flat();
        var isBusy = Player.IsGoalkeeper || Player.playerAnimator.State is { IsAction: true, Trigger: not Moves.Suffer };
        if (isBusy || away.Length() > CelebrationRoom)
            return;
        retreat = away.Unit() * RetreatSpeed;
        aside += retreat * Clock.Delta;
    }

    private void Turn(float share)
    {
        facing = Quaternion.Lerp(facing, Rotations.LookAlong(WayToFace().Flat()), Maths.Saturate(share));
        Player.ModelParent.LocalRotation = facing * Quaternion.Conjugate(Player.Facing);
    }

    private Vector3 WayToFace()
    {
        if (retreat != default)
            return retreat;
        if (IsOnHisFeet && !Player.IsGoalkeeper && velocity.Length() > FacesAheadAbove)
            return velocity;
        if (HasScored && !match.isMoveCelebration && Camera.Main is { } camera)
            return camera.Node.Position - Player.Position;
        return Vector3.Transform(Vector3.UnitZ, Player.Facing);
    }
}
