namespace Homeground.Game.TableTennis.Match.Players;

public sealed partial class Player
{
    /// <summary>The <see cref="lastFillAmount"/> of a rally stroke.</summary>
    internal const float NoServe = -1;

    private const float ServeSpeed = 14;
    private const float ServeDrop = 3;

    private Vector3 directionserve;
    private bool isBarFlashing;

    /// <summary>Whether the serve bar is up: the human owes a serve.</summary>
    public bool showBar { get; set; }

    /// <summary>The serve bar's fill at the last input. Any fill makes the next hit a serve.</summary>
    public float lastFillAmount { get; set; } = NoServe;

    public void SetBar(bool show) => showBar = show;

    public void ServeButton()
    {
        anim.SetNumber("HitSpeed", 1);
        (isPlayerServing, lastFillAmount) = (true, References.indicatorFill.Fill);
        if (isActive)
            Hit();
    }

    /// <summary>Flashes the serve bar, unless it is still flashing.</summary>
    public IEnumerable<Wait> PowerBarMax()
    {
        if (isBarFlashing)
            yield break;

        isBarFlashing = true;
        References.indicator.Fire("Max");
        yield return Wait.Seconds(0.3f);
        isBarFlashing = false;
    }

    /// <summary>The first serve, made or forfeited, starts the follow camera and brings up the HUD.</summary>
    public void OpenPlay()
    {
        if (References.cameraMovement.Enabled)
            return;

        References.cameraMovement.Enabled = true;
        ShowMatchHud();
    }

    /// <summary>Puts the score panel and the camera button in the place of the start panel.</summary>
    public void ShowMatchHud()
    {
        References.startPanel.Active = false;
        References.gamePanel.Active = !gamemanager.IsPractice;
        References.scoreTexts?.Active = true;
        References.matchLabel.Node.Active = false;
    }

    protected override void CallServeHitFroomAnim(Ball ball)
    {
        ball.MeetServe(ServeHeight, ServeSpeed * directionserve - ServeDrop * Vector3.UnitY);
        PlayHitSound();
        PassTurnSoon(ball);
        if (!gamemanager.IsPractice)
            Start(ResetPostion());
    }

    private void BeginServe()
    {
        gamemanager.Serve();
        References.cameraMovement.Zoom(false);
        (References.TurnFillImage.Fill, showBar) = (1, false);
        References.indicator.SetFlag("Active", false);
        OpenPlay();
        if (LiveBall is not { } ball)
            return;

        var aim = AimPoint(gamemanager.target.Position.Y - ball.Node.Position.Y + ServeHeight);
        directionserve = DirectionTo(aim, ball);
        SendRunning(gamemanager.opponent, aim);
        Start(ServeAnim(ball));
        gamemanager.Compainion?.SetTarget(Node.Position);
    }

    private IEnumerable<Wait> ServeAnim(Ball ball) => Toss(ball, secondsAloft: 0.65f);
}
