/*
 * Plays out what follows a decided rally. BeginPointSequence starts CheckAndReset once the score
 * has been raised; that routine closes the rally, lets the winning side celebrate, has Scoring
 * judge the new score and waits for the routine that suits the verdict. Unless the match is over,
 * it then calls CallServic for the next serve. The resetting flag spans the sequence and keeps a
 * second one from starting.
 */
namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    private const int Celebrations = 5;
    /// <summary>
    /// RefreshScore leaves the panel as it was while either side has exactly this many points.
    /// </summary>
    private const int ScoreThatIsNotShown = 11;

    /// <summary>
    /// The banner's own wording, kept at the first tie because WordTheTie overwrites the label.
    /// </summary>
    private string? tieText;

    public required Node PlayerScoreCamTarget { get; init; }

    public required Node OpponentScoreTarget { get; init; }

    public required IReadOnlyList<Node> confetti { get; init; }

    public required Node matchPoint { get; init; }

    public required Node TieBreak { get; init; }

    public required Speaker scorePointAudio { get; init; }

    public required Speaker losePointAudio { get; init; }

    public required Speaker matchPointAudio { get; init; }

    public required Sound PointCelebration { get; init; }

    public required Sound RoundCelebration { get; init; }

    /// <summary>All that happens from the end of a rally to the offer of the next serve.</summary>
    private IEnumerable<Wait> CheckAndReset(bool wonPoint)
    {
        // The next serve may have been made by the time that this ball is cleared away.
        var oldball = ballScript;
        resetting = true;
        HideRallyControls();
        yield return Wait.Seconds(0.5f);

        player.SetTargetzero();
        opponent?.SetTargetzero();
        playerBoardTrigger = OpponentBoardTrigger = false;
        // A bonus round ends here, with no verdict, no serve offered by this routine and resetting
        // still true.
        if (Bonus is not null)
        {
            Bonus.Finish();
            yield break;
        }

        CloseRally();
        yield return Wait.Seconds(0.75f);

        Celebrate(wonPoint);
        // An ordinary point takes ShowScorer's 4.1 seconds, so the next serve is offered about
        // 6.35 seconds after the rally: 0.5 + 0.75 + 4.1 + 1.
        yield return Wait.For(Scoring.Judge(playerPoints, opponentPoints, pointsToWin, suddenDeath) switch
        {
            Standing.Won => WinMatch(),
            Standing.Lost => LoseMatch(),
            Standing.WonInSuddenDeath => EndSuddenDeath(wonMatch: true),
            Standing.LostInSuddenDeath => EndSuddenDeath(wonMatch: false),
            Standing.Tied => AnnounceStanding(TieBreak, wonPoint),
            Standing.MatchPoint => AnnounceStanding(matchPoint, wonPoint),
            _ => ShowScorer(wonPoint),
        });
        yield return Wait.Seconds(1);

        HideConfetti();
        if (isDouble)
            StopWalking();
        if (!isstopGame)
            CallServic();
        yield return Wait.Seconds(0.1f);

        oldball?.hideBall();
        resetting = false;
    }

    private void CloseRally()
    {
        if (isDouble)
            AssignSides();
        StopWalking();
        player.rangeCircle.SetFlag("Show", false);
        ballScript?.inactive = true;
        // Either side's reaching pointsToWin earns the round sound: with 3 to win, 3-1 and 1-3 do,
        // 2-1 does not.
        scorePointAudio.PlayOnce(Math.Max(playerPoints, opponentPoints) >= pointsToWin ? RoundCelebration : PointCelebration);
    }

    private void Celebrate(bool wonPoint)
    {
        // After a lost point wonPoint is false, so the computer's side matches and celebrates.
        foreach (var winner in Competitors.Where(competitor => competitor.IsOnHumanSide == wonPoint))
            winner.anim.Fire($"Celebration{Dice.Roll(1, Celebrations)}");
        _uihandler.wonpoint = wonPoint;
    }

    private IEnumerable<Wait> ShowScorer(bool wonPoint)
    {
        Spectators?.PlayPointClebration();
        LookAtScorer(wonPoint);
        yield return Wait.Seconds(0.6f);
        RefreshScore();
        yield return Wait.Seconds(3.5f);
    }

    /// <summary>
    /// The score changes after 0.6 seconds, and the banner waits until 4.6 so that the look at the
    /// scorer comes first.
    /// </summary>
    private IEnumerable<Wait> AnnounceStanding(Node banner, bool wonPoint)
    {
        Spectators?.PlayPointClebration();
        yield return Wait.Seconds(0.6f);
        RefreshScore();
        LookAtScorer(wonPoint);
        yield return Wait.Seconds(4);
        if (banner == TieBreak)
            WordTheTie();
        banner.Active = true;
        matchPointAudio.Play();
        yield return Wait.Seconds(1.5f);
        banner.Active = false;
    }

    private void WordTheTie()
    {
        var label = TieBreak.GetBelow<Label>();
        tieText ??= label.Text;
        // CheckAndReset hands this flag to Scoring.Judge at the next point; a tie at any other
        // score clears it again.
        suddenDeath = playerPoints == Scoring.SuddenDeathAt;
        label.Text = suddenDeath ? "Sudden Death" : tieText;
    }

    private void LookAtScorer(bool wonPoint) =>
        cameraMovement.SwitchTargetTemp(wonPoint ? PlayerScoreCamTarget : OpponentScoreTarget, duration: 3, smooth: 0.5f);

    private void RefreshScore()
    {
        if (playerPoints != ScoreThatIsNotShown && opponentPoints != ScoreThatIsNotShown)
            _uihandler.UpdateCurrentGameScore();
    }

    private void HideConfetti()
    {
        foreach (var burst in confetti)
            burst.Active = false;
    }
}
