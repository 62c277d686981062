using Homeground.Game.Football.Match;
using Homeground.Game.Football.Penalties;
using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football;

/// <summary>The camera operator: wherever the rules carry the camera, this chooses the lens and the framing for the shot.</summary>
public sealed class Framing : Component
{
    private const float EasingPerSecond = 3.5f;

    /// <summary>A move longer than this in one tick is a cut.</summary>
    private const float LongestMove = 2.5f;

    private Vector3 lastPosition = new(float.MaxValue);

    public required SmoothFollow Follow { get; init; }

    public required Camera Lens { get; init; }

    protected override void OnLateFrame()
    {
        var rig = Follow.Node;
        var (fieldOfView, setBack, subject) = Shot();
        var isCut = Vector3.Distance(rig.Position, lastPosition) > LongestMove;
        var share = isCut ? 1 : EasingPerSecond * Clock.Delta;
        lastPosition = rig.Position;

        var aim = subject is { } point ? Quaternion.Conjugate(rig.Rotation) * Rotations.LookAlong(point - Node.Position) : Quaternion.Identity;
        Lens.FieldOfView = Maths.Blend(Lens.FieldOfView, fieldOfView, share);
        Node.LocalPosition = Maths.Blend(Node.LocalPosition, -Vector3.UnitZ * setBack, share);
        Node.LocalRotation = Rotations.Blend(Node.LocalRotation, aim, share * 2);
        if (isCut)
            Node.Snap();
    }

    private (float FieldOfView, float SetBack, Vector3? Subject) Shot() => Follow.positionID switch
    {
        // A longer lens from further back keeps both ends of a pass in view without stretching the near players.
        CameraMode.Follow => (43, 8, null),
        CameraMode.GoalCloseUp => (27, 0, Run.Get<MatchManager>().Scorer?.Position + Vector3.UnitY * 0.4f),
        CameraMode.KickOff => (43, 0, Vector3.UnitY),
        CameraMode.FlyIn or CameraMode.Pan or CameraMode.Cup => (40, 0, null),
        CameraMode.PenaltyKicker => (30, 0, null),
        CameraMode.PenaltyKick => (24, 0, Run.Get<MatchManager>().HomeGoalTransform[ShootOut.Centre].Position + Vector3.UnitX * 3),
        _ => (50, 0, null),
    };
}
