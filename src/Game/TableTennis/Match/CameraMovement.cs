using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Match;

/// <summary>The camera rig, which follows the human in third or first person and looks at whoever has won a point.</summary>
public sealed partial class CameraMovement : Component
{
    /// <summary>The rig's pitch in play, in degrees.</summary>
    public const float Pitch = 37;

    private const float PitchPerSecond = 40;
    private const float ForehandOffset = -0.6f;
    private const float BackhandOffset = 1;

    private Vector3 velocity;
    private Quaternion? DefalutRotation;
    private Routine? switching;
    private Node? original;
    private float originalSmoothness;

    /// <summary>The seconds in which the rig catches up.</summary>
    public required float smoothness { get; set; }

    /// <summary>The child that carries the camera.</summary>
    public required Node CameraTransform { get; init; }

    /// <summary>The move and the turn that open a match, then the two that follow a defeat.</summary>
    public required IReadOnlyList<Motion> anims { get; init; }

    /// <summary>The x at which the rig is held while <see cref="LockX"/> is set.</summary>
    public float xlockValue { get; init; }

    public Node camTarget { get; set; } = null!;

    public float distance { get; set; }

    public float height { get; set; }

    public float HorentalOffset { get; private set; }

    public bool LockX { get; set; }

    /// <summary>Whether it is away at a temporary target.</summary>
    public bool scorecam { get; private set; }

    /// <summary>Where the rig is heading while it follows.</summary>
    public Vector3 Goal
    {
        get
        {
            var target = camTarget.Position;
            return new Vector3(LockX ? xlockValue : target.X + HorentalOffset, target.Y + height, target.Z - distance);
        }
    }

    private static Player _player => GameManager.Current.player;

    private Camera Lens => CameraTransform.GetBelow<Camera>();

    /// <summary>Takes another node's place and direction for a while.</summary>
    public void SwitchTargetTemp(Node newTarget, float duration, float smooth)
    {
        ResetDefualtStae();
        switching = Start(Switch(newTarget, duration, smooth));
    }

    /// <summary>Ends a temporary target at once.</summary>
    public void ResetDefualtStae()
    {
        if (original is null)
            return;
        switching?.Stop();
        ComeBack();
        (smoothness, original) = (originalSmoothness, null);
    }

    /// <summary>Stops following, and draws back from the court.</summary>
    public void Withdraw()
    {
        anims[2].Replay();
        anims[3].Replay();
        Enabled = false;
    }

    protected override void OnCreate() => TakeStoredView();

    protected override void OnLateFrame()
    {
        if (!iszooming)
            HorentalOffset = _player.right ? ForehandOffset : BackhandOffset;
        Node.Position = Maths.Spring(Node.Position, scorecam ? camTarget.Position : Goal, ref velocity, smoothness, Clock.Delta);
        if (scorecam)
        {
            Node.Rotation = Rotations.Blend(Node.Rotation, camTarget.Rotation, 1.5f * Clock.Delta);
            return;
        }

        if (Node.LocalAngles is { X: < Pitch } angles)
            Node.LocalAngles = angles with { X = Maths.Approach(angles.X, Pitch, PitchPerSecond * Clock.Delta) };
        if (DefalutRotation is { } rotation)
            Node.Rotation = Rotations.Blend(Node.Rotation, rotation, 2 * Clock.Delta);
    }

    private IEnumerable<Wait> Switch(Node newTarget, float duration, float smooth)
    {
        (original, originalSmoothness) = (camTarget, smoothness);
        // Only the first time: later the rig may still be turning back from the last point.
        DefalutRotation ??= Node.Rotation;
        (scorecam, camTarget, smoothness, Lens.Near) = (true, newTarget, smooth, ThirdPersonNear);
        yield return Wait.Seconds(duration);
        if (GameManager.Current.isstopGame)
        {
            Enabled = false;
            yield break;
        }

        ComeBack();
        yield return Wait.Seconds(1);
        (smoothness, original) = (originalSmoothness, null);
    }

    private void ComeBack() => (scorecam, camTarget, Lens.Near) = (false, original!, NearPlane);
}
