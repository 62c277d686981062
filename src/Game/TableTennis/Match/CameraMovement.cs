namespace Homeground.Game.TableTennis.Match;

/// <summary>The camera rig, which follows the human in third or first person and looks at whoever has won a point.</summary>
public sealed class CameraMovement : Component
{
    /// <summary>The rig's pitch in play, in degrees.</summary>
    public const float Pitch = 37;

    private const float PitchPerSecond = 40;
    private const float ForehandOffset = -0.6f;
    private const float BackhandOffset = 1;
    private const float ZoomedOffset = -2;
    private const float ZoomedHeightShare = 0.8f;

    private Vector3 velocity;
    private Quaternion? DefalutRotation;
    private Routine? switching;
    private Node? original;
    private float originalSmoothness;

    public required CameraView ThirdPerson { get; init; }

    public required CameraView FirstPerson { get; init; }

    /// <summary>The seconds in which the rig catches up.</summary>
    public required float smoothness { get; set; }

    /// <summary>The child that carries the camera.</summary>
    public required Node CameraTransform { get; init; }

    public required Node encouragingTexts { get; init; }

    /// <summary>The move and the turn that open a match, then the two that follow a defeat.</summary>
    public required IReadOnlyList<Motion> anims { get; init; }

    /// <summary>The x at which the rig is held while <see cref="LockX"/> is set.</summary>
    public float xlockValue { get; init; }

    public Node camTarget { get; set; } = null!;

    public float distance { get; set; }

    public float height { get; set; }

    public bool LockX { get; set; }

    public bool isFPSCam { get; private set; }

    public bool iszooming { get; private set; }

    /// <summary>Whether it is away at a temporary target.</summary>
    public bool scorecam { get; private set; }

    /// <summary>Where the rig is heading while it follows.</summary>
    public Vector3 Goal
    {
        get
        {
            var target = camTarget.Position;
            var aside = iszooming ? ZoomedOffset : GameManager.Current.player.right ? ForehandOffset : BackhandOffset;
            return new Vector3(LockX ? xlockValue : target.X + aside, target.Y + height, target.Z - distance);
        }
    }

    private CameraView View => isFPSCam ? FirstPerson : ThirdPerson;

    private Camera Lens => CameraTransform.GetBelow<Camera>();

    /// <summary>Comes lower and closer for the human's serve, in third person only.</summary>
    public void Zoom(bool zoomIn)
    {
        if (isFPSCam)
            return;
        iszooming = zoomIn;
        height = ThirdPerson.Height * (zoomIn ? ZoomedHeightShare : 1);
    }

    public void SwitchCameraButton()
    {
        if (iszooming || scorecam)
            return;
        Prefs.SetFlag(PrefKeys.Fpscam, !isFPSCam);
        TakeStoredView();
    }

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

    private void TakeStoredView()
    {
        isFPSCam = Prefs.GetFlag(PrefKeys.Fpscam);
        (distance, height, Lens.Near) = (View.Distance, View.Height, View.Near);
        CameraTransform.LocalAngles = new Vector3(View.Pitch, 0, 0);
        encouragingTexts.LocalPosition = View.LabelSpot;
        GameManager.Current.player.Rackket2.Active = isFPSCam;
    }

    private IEnumerable<Wait> Switch(Node newTarget, float duration, float smooth)
    {
        (original, originalSmoothness) = (camTarget, smoothness);
        // Only the first time: later the rig may still be turning back from the last point.
        DefalutRotation ??= Node.Rotation;
        (scorecam, camTarget, smoothness, Lens.Near) = (true, newTarget, smooth, ThirdPerson.Near);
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

    private void ComeBack() => (scorecam, camTarget, Lens.Near) = (false, original!, View.Near);
}
