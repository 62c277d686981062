using Homeground.Content.Art.Football;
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

    /// <summary>The rules' camera trails a moving ball. The operator makes up this share of the way, and a little late.</summary>
    private const float CatchUp = 0.6f;

    private const float LeadSeconds = 0.55f;

    /// <summary>How much more of the pitch is shown ahead of the team with the ball than behind it.</summary>
    private const float RoomAhead = 2.5f;

    /// <summary>The middle of the view stops here, with the goal well inside the picture and clear of the buttons.</summary>
    private const float FarthestAlong = Pitch.HalfLength - 8;

    /// <summary>And here across the pitch, which keeps the lens in front of the near stand.</summary>
    private const float FarthestAcross = Pitch.HalfWidth - 6;

    private Vector3 lastPosition = new(float.MaxValue);
    private Vector3 lead;
    private Vector3 leadVelocity;
    private float setBack;

    public required SmoothFollow Follow { get; init; }

    public required Camera Lens { get; init; }

    private MatchManager Match => Run.Get<MatchManager>();

    protected override void OnLateFrame()
    {
        if (Follow.positionID == CameraMode.KickOff && Match.GoToExit)
        {
            WatchTheTeamsLeave();
            return;
        }

        var rig = Follow.Node;
        var shot = Shot();
        var isCut = Vector3.Distance(rig.Position, lastPosition) > LongestMove;
        var share = isCut ? 1 : EasingPerSecond * Clock.Delta;
        lastPosition = rig.Position;

        if (isCut)
            lead = leadVelocity = default;
        var wanted = Follow.positionID == CameraMode.Follow ? LeadWanted() : default;
        lead = Maths.Spring(lead, wanted, ref leadVelocity, LeadSeconds, Clock.Delta);
        setBack = Maths.Blend(setBack, shot.SetBack, share);
        Node.Position = rig.Position + lead - rig.Forward * setBack;

        var aim = shot.Subject is { } point ? Rotations.LookAlong(point - Node.Position) : rig.Rotation;
        Node.Rotation = Rotations.Blend(Node.Rotation, aim, share * 2);
        Lens.FieldOfView = Maths.Blend(Lens.FieldOfView, shot.FieldOfView, share);
        if (isCut)
            Node.Snap();
    }

    /// <summary>At full time the rules' camera crosses right over the centre spot, where a lens that followed it would spin.</summary>
    private void WatchTheTeamsLeave()
    {
        Node.Position = new Vector3(-10, 7, -6);
        Node.LookAt(Pitch.Exit);
        Lens.FieldOfView = Shot().FieldOfView;
        Node.Snap();
    }

    private (float FieldOfView, float SetBack, Vector3? Subject) Shot() => Follow.positionID switch
    {
        // A longer lens from further back keeps both ends of a pass in view without stretching the near players.
        CameraMode.Follow => (43, 9, null),
        CameraMode.GoalCloseUp => (27, 0, Match.Scorer?.Position + Vector3.UnitY * 0.4f),
        CameraMode.KickOff => (43, 0, Vector3.UnitY),
        CameraMode.FlyIn or CameraMode.Pan or CameraMode.Cup => (40, 0, null),
        CameraMode.PenaltyKicker => (30, 0, null),
        CameraMode.PenaltyKick => (24, 0, Run.Get<MatchManager>().HomeGoalTransform[ShootOut.Centre].Position + Vector3.UnitX * 3),
        _ => (50, 0, null),
    };

    /// <summary>How far from the rules' view of the ball the picture's middle should lie.</summary>
    private Vector3 LeadWanted()
    {
        if (!Match.PlayingMatch)
            return default;
        var ball = Match.Ball.Position.Flat();
        var watched = Follow.Node.Position.Flat() - Vector3.UnitZ * Follow.initialZ;
        var middle = Vector3.Lerp(watched, ball, CatchUp) + Vector3.UnitX * (Match.IsHomeBall ? RoomAhead : -RoomAhead);

        // From shooting range on, the view leans toward the goal, so that the shooter sees what he aims at.
        var goal = Vector3.UnitX * MathF.CopySign(Pitch.HalfLength, ball.X);
        middle = Vector3.Lerp(middle, goal, 0.33f * Curves.Step(MathF.Abs(ball.X), 12, 28));
        var limit = new Vector3(FarthestAlong, 0, FarthestAcross);
        return Vector3.Clamp(middle, -limit, limit) - watched;
    }
}
