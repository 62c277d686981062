using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;

namespace Homeground.Game.Football.Players;

/// <summary>Moves the match camera, in whichever mode the match asks for.</summary>
public sealed class SmoothFollow : Component
{
    private const int KickerSpot = 1;
    private const int LineUpSpot = 3;
    private const int FlyInSpot = 5;
    private const int KickOffSpot = 6;
    private const int KeeperSpot = 9;
    private const float FarthestAlong = 47;
    private const float FarthestBack = -50;
    private const float PanLength = 12;

    /// <summary>The fly-in lands as the intro's wait for it ends, since the pan that follows moves only sideways.</summary>
    private const float FlyInSeconds = 3;

    private float flown;

    public required Node objectToFollow { get; init; }

    public required IReadOnlyList<Node> cameraTransforms { get; init; }

    public required Node firstdHalfRotaion { get; init; }

    public required Node SecondHalfRotaion { get; init; }

    /// <summary>What the fly-in turns toward.</summary>
    public required Node lookobjt { get; init; }

    /// <summary>Whether it moves the camera at all.</summary>
    public required bool isActive { get; init; }

    /// <summary>Whether a penalty kick is seen from the keeper's spot.</summary>
    public bool isDefend { get; init; }

    /// <summary>The share of the gap that following closes in a second.</summary>
    public float speed { get; init; } = 2;

    public CameraMode positionID { get; set; }

    public Vector3 initialPosition { get; private set; }

    /// <summary>The rotation while following.</summary>
    public Quaternion initialRotation { get; set; }

    /// <summary>How far from the ball it stays along z while following.</summary>
    public float initialZ { get; set; }

    /// <summary>Where the goal close-up wants the camera.</summary>
    public Vector3 tempPosition { get; set; }

    public Quaternion tempRotation { get; set; }

    public void SetInitialPositionByID(int spot) =>
        (Node.Position, Node.Rotation) = (cameraTransforms[spot].Position, cameraTransforms[spot].Rotation);

    /// <summary>Cuts to the start of the fly-in at once, so that no frame shows the view before it.</summary>
    public void BeginFlyIn()
    {
        (positionID, flown) = (CameraMode.FlyIn, 0);
        SetInitialPositionByID(FlyInSpot);
        StopLookingAtTarget();
    }

    /// <summary>Cuts to the view over the centre spot, and follows the ball from there.</summary>
    public void ReturnToPlay()
    {
        positionID = CameraMode.Follow;

        // In the second half the view is from the other side; sliding across to it would lose the kick-off.
        Node.Position = initialPosition with { Z = initialZ };
        Node.Rotation = initialRotation;
        Node.Snap();
    }

    protected override void OnCreate() => (initialPosition, initialRotation, initialZ) = (Node.Position, Node.Rotation, Node.Position.Z);

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        var share = speed * Clock.Delta;
        switch (positionID)
        {
            case CameraMode.Follow:
                Follow(share);
                break;
            case CameraMode.Pan:
                StopLookingAtTarget();
                MoveToward(Node.Position with { X = cameraTransforms[LineUpSpot].Position.X - PanLength }, share / 12);
                break;
            case CameraMode.KickOff:
                MoveToward(cameraTransforms[KickOffSpot].Position, share / 2);
                break;
            case CameraMode.FlyIn:
                FlyIn(share);
                break;
            case CameraMode.PenaltyKick:
                var spot = cameraTransforms[isDefend ? KeeperSpot : KickerSpot];
                MoveToward(spot.Position + (isDefend ? default : new Vector3(0, 2, 2)), share / 2);
                Node.Rotation = spot.Rotation;
                break;
            case CameraMode.GoalCloseUp:
                MoveToward(tempPosition, share * 2);
                Node.Rotation = Rotations.Blend(Node.Rotation, tempRotation, share * 2);
                break;
            case var mode when (int)mode > 0 && (int)mode <= cameraTransforms.Count:
                SetInitialPositionByID((int)mode - 1);
                break;
        }
    }

    private void Follow(float share)
    {
        var ball = objectToFollow.Position;
        var lead = Run.Get<MatchManager>().IsHomeBall ? 1 : -1;
        var along = Math.Clamp(ball.X, -FarthestAlong, FarthestAlong) + lead;
        MoveToward(new Vector3(along, Node.Position.Y, MathF.Max(ball.Z + initialZ, FarthestBack)), share);
        Node.Rotation = initialRotation;
    }

    private void FlyIn(float share)
    {
        var (from, to) = (cameraTransforms[FlyInSpot], cameraTransforms[LineUpSpot].Position);
        var isTutorialPitch = Run.Get<GamplayManager>().IsToturial;
        flown += Clock.Delta;
        Node.Position = isTutorialPitch
            ? Maths.Approach(Node.Position, to, share / 1.5f * 25)
            : Vector3.Lerp(from.Position, to, Ease.InOutSine(Maths.Saturate(flown / FlyInSeconds)));
        var turned = Ease.InOutSine(Maths.Saturate(flown / (isTutorialPitch ? 1.7f : 2)));
        Node.Rotation = Rotations.Blend(from.Rotation, Rotations.LookAlong(lookobjt.Position - Node.Position), turned);
    }

    private void MoveToward(Vector3 target, float share) => Node.Position = Maths.Blend(Node.Position, target, share);

    private void StopLookingAtTarget() => Node.Find<CameraLookAt>()?.Enabled = false;
}
