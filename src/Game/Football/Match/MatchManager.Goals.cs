using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Players;
using Homeground.Game.Football.Powers;

namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    private const float SecondsBeforeFlip = 1.5f;

    /// <summary>Well beyond the end of any flip. It ends the close-up if something cuts the flip short.</summary>
    private const float LongestCloseUp = 4.5f;

    /// <summary>The celebration spots up to this one are filmed from the +z side.</summary>
    private const int LastNearCelebrationSpot = 2;

    private Vector3 PlayerCameraOffset = new(5, 8, 10);
    private int mtargetcelebnumber;

    /// <summary>The spots that scorers run to, whichever their team.</summary>
    public required IReadOnlyList<Node> CelebrationPositionHome { get; init; }

    /// <summary>How many goals a home goal counts for.</summary>
    public int HomeScoreBoost { get; set; } = 1;

    public int AwayScoreBoost { get; set; } = 1;

    /// <summary>Whether a goal sequence is running.</summary>
    public bool IsGoalScored { get; private set; }

    public bool isHomeGoalScored { get; private set; }

    /// <summary>The outfield player of the scoring team who leads the celebration.</summary>
    public PlayerManager? Scorer { get; private set; }

    /// <summary>Whether the scoring team is running to its celebration.</summary>
    public bool isMoveCelebration { get; private set; }

    /// <summary>Whether the scorer's flip has ended.</summary>
    public bool isStopCelebration { get; set; }

    public Vector3 CelebrationSpot => CelebrationPositionHome[mtargetcelebnumber].Position;

    public void GoalScored(bool isHomeGoal)
    {
        if (IsPenaltyShooting)
        {
            PenaltyScored();
            return;
        }

        if (isHomeGoal)
            gameController.HomeScore += HomeScoreBoost;
        else
            gameController.AwayScore += AwayScoreBoost;
        gameController.UpdateScoreBoard();
        isHomeGoalScored = isHomeGoal;
        Start(GoalSequence(isHomeGoal));
    }

    private IEnumerable<Wait> GoalSequence(bool isHomeGoal)
    {
        BeginCelebration(isHomeGoal);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(FollowScorer(Scorer!));
        StrikePoses(isHomeGoal);
        yield return Wait.Seconds(3.5f);
        yield return Wait.For(ClearAwayCelebration());
        yield return Wait.For(KickOffAfterGoal(isHomeBall: !isHomeGoal));
        if (SPowerController.instance is { } powers)
            yield return Wait.For(OfferPowers(powers, isHomeGoal));
    }

    private void BeginCelebration(bool isHomeGoal)
    {
        IsGoalScored = isMoveCelebration = true;
        isStopCelebration = false;
        mtargetcelebnumber = Dice.Index(CelebrationPositionHome.Count);

        // After an own goal or a keeper's touch, the honour goes to the scoring team's last outfield player on the ball.
        Scorer = (isHomeGoal ? HomeLastPlayerTouch : AwayLastPlayerTouch) is { IsGoalkeeper: false } toucher
            ? toucher
            : ClosestPlayerFromBall(isHomeGoal, tolerance: true);

        foreach (var player in Team(isHomeGoal))
            player.Perform(Moves.Run);
        foreach (var player in Team(!isHomeGoal))
            player.Despair();
    }

    private IEnumerable<Wait> FollowScorer(PlayerManager scorer)
    {
        var camera = gameController.cameraSmoothFollow;
        camera.positionID = CameraMode.GoalCloseUp;
        gameController.Play(MatchSound.Cheer);
        gameController.Play(MatchSound.Whistle);
        HideControls();
        guiManager.EnablePanel(HudPanel.Goal);
        if (mtargetcelebnumber > LastNearCelebrationSpot)
            PlayerCameraOffset = new Vector3(7, 6, -13);

        string? flip = null;
        for (var seconds = Clock.Delta; !isStopCelebration && seconds < LongestCloseUp; seconds += Clock.Delta)
        {
            camera.tempPosition = scorer.Position + scorer.playerAnimator.Node.Forward + PlayerCameraOffset;
            camera.tempRotation = Rotations.LookAlong(scorer.Position + new Vector3(5, -2, 0) - camera.tempPosition);
            if (seconds > SecondsBeforeFlip && flip is null)
                scorer.Perform(flip = Dice.Pick(Moves.Flips));
            yield return Wait.Frame;
        }
    }

    private void StrikePoses(bool isHomeGoal)
    {
        isMoveCelebration = false;
        foreach (var flip in Moves.Flips)
            Scorer!.playerAnimator.Clear(flip);
        foreach (var player in Team(isHomeGoal))
            player.Perform(Moves.Celebrate(Dice.Roll(3, 5)));
    }

    private IEnumerable<Wait> ClearAwayCelebration()
    {
        gameController.fadoutimage.Active = true;
        Ball.PlaceAt(Vector3.UnitY);
        yield return Wait.Seconds(0.1f);

        gameController.RefereeParent.ResetPosition();
        for (var i = 0; i < HomeTeamPlayers.Count; i++)
        {
            HomeTeamPlayers[i].playerAnimator.Rewind();
            AwayTeamPlayers[i].playerAnimator.Rewind();
            yield return Wait.Frames(5);
        }

        yield return Wait.Seconds(0.1f);
    }

    private IEnumerable<Wait> KickOffAfterGoal(bool isHomeBall)
    {
        ResetPlayers(isHomeBall);
        guiManager.DisablePanel(HudPanel.Goal);
        gameController.Play(MatchSound.Whistle);
        yield return Wait.Seconds(2);

        gameController.cameraSmoothFollow.ReturnToPlay();
        gameController.fadoutimage.Active = false;
        ShowControls();
        SPowerController.instance?.AI_ResetPowers();
        SPowerController.instance?.ResetPowers();
        yield return Wait.Seconds(0.75f);

        IsGoalScored = Ball.JustCollide = false;
    }

    /// <summary>The computer may follow its goal with a power, and the human is told of his own, once.</summary>
    private IEnumerable<Wait> OfferPowers(SPowerController powers, bool isHomeGoal)
    {
        yield return Wait.Seconds(3);
        if (!isHomeGoal && Dice.Roll(0, 1) == 0)
            powers.AIPowerHandler_.MidAIPowerUse();

        // After a half's last goal the hint would lie over the interval, with a banner on its button. It waits for another goal.
        if (!PlayingMatch || Prefs.GetInt(PrefKeys.PowerToturial) != 0)
            yield break;
        powers.ShowPowerToturial();
        Clock.Scale = PausedTimeScale;
    }
}
