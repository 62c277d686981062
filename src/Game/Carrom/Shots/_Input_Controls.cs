/*
 * Turns the pointer into a shot, frame by frame: a press on the striker begins an aim, each frame
 * of it recomputes direction and power, and a release shoots or cancels. The steps run in that
 * order within one frame, so the release judges values that Drag has just set. The aim is carried
 * between frames by preparingHit, and IstimeFinish lets the release after a timed-out aim pass
 * without effect.
 */
namespace Homeground.Game.Carrom.Shots;

/// <summary>A person's aiming: press on the striker, drag back, and let go to shoot the other way.</summary>
public sealed class _Input_Controls : Shooter
{
    public const float maxPower = 29;

    private const float PowerPerUnit = 29;
    private const float CancelDistance = 0.16f;
    private const float ArrowStart = 0.17f;
    private const float CircleScalePerUnit = 0.3f;

    private Vector2 MouseStartPosition;
    private float MinDistancetoCancelHit;

    public static _Input_Controls? instance => Published.Find<_Input_Controls>();

    /// <summary>The power circle.</summary>
    public required Node PlyerBallCirleEffects { get; init; }

    /// <summary>The tutorial board's hint.</summary>
    public Node? Aimtutorial { get; init; }

    /// <summary>Whether the next release is swallowed.</summary>
    public bool IstimeFinish { get; set; }

    /// <summary>Ends an aim whose time ran out while the pointer was down.</summary>
    public void SetArrowFalse()
    {
        EndAim();
        IstimeFinish = true;
    }

    protected override void OnCreate() => Publish();

    protected override void OnFrame()
    {
        if (uimanager.IsStopGame || Match.IsComputersTurn || WarnIfBlocked())
            return;
        if (Pointer.WasPressed)
            Press();
        if (preparingHit)
            Drag();
        if (Pointer.WasReleased)
            Release();
        // Tested again because the release just handled may have ended the aim.
        if (preparingHit)
            Draw();
    }

    protected override void EndAim()
    {
        base.EndAim();
        PlyerBallCirleEffects.Active = false;
    }

    private void Press()
    {
        MouseStartPosition = mousePositon;
        if (Pointer.PressedOnUi || !striker.IsRunning || PointerDistance > striker.rig.Radius)
            return;
        // The hint goes at a press on the striker even if the next test then refuses the aim.
        Aimtutorial?.Active = false;
        // Between two turns the striker is nobody's.
        if (!striker.canHit || striker.IsEndingTurn || Match.isResettingStriker)
            return;
        Match.WithdrawSliders();
        BeginAim();
        PlyerBallCirleEffects.Active = true;
    }

    private void Drag()
    {
        // Start minus current position points against the drag: from (0, 0) to (0, -0.5) gives (0,
        // 0.5) and a power of 14.5. From one unit on, power stays at 29.
        hitDirection = MouseStartPosition - mousePositon;
        hitPower = MathF.Min(maxPower, PowerPerUnit * hitDirection.Length());
        // Overwritten every frame, so it holds the latest distance, not the smallest; a long pull
        // brought back under 0.16 still cancels.
        MinDistancetoCancelHit = PointerDistance;
    }

    private void Release()
    {
        if (IstimeFinish)
        {
            IstimeFinish = false;
        }
        else if (preparingHit && MinDistancetoCancelHit < CancelDistance)
        {
            // Undoes what Press did: the aim ends and the slider that was withdrawn comes back.
            EndAim();
            Match.ReturnSlider();
            PlyerTurnEffect.Active = true;
        }
        else if (preparingHit)
        {
            Match.ColliderEnabled = true;
            Shoot();
        }
    }

    private void Draw()
    {
        DrawAim(ArrowStart);
        // The circle stops growing once the pointer is farther away than the longest pull.
        var scale = CircleScalePerUnit * (MathF.Min(PointerDistance, Lines.LongestPull) + AimLines.HeadLength);
        PlyerBallCirleEffects.LocalScale = new Vector3(scale, scale, 1);
    }
}
