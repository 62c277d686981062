namespace Homeground.Game.Football.Flow;

public sealed partial class GamplayManager
{
    private const int StandardHalf = 45 * 60;
    private const int GameSecondsPerTick = 7;
    private const float TickSeconds = 0.22f;

    /// <summary>The referee never ends a half while the ball is further than this from the centre spot.</summary>
    private const float MidfieldRadius = 25;

    /// <summary>The length of a half, in game seconds, as the match was set up.</summary>
    private int regularHalf = StandardHalf;

    /// <summary>The length of the running half, in game seconds, with any time that a power has added.</summary>
    public int halfTime { get; set; } = StandardHalf;

    /// <summary>The game seconds left in the half. It runs on below 0 in stoppage time.</summary>
    public int MatchTimer { get; set; }

    /// <summary>1 or 2.</summary>
    public int MatchHalf { get; private set; }

    public int HomeScore { get; set; }

    public int AwayScore { get; set; }

    public int HomePenaltyScore { get; set; }

    public int AwayPenaltyScore { get; set; }

    public void UpdateScoreBoard()
    {
        guiManager.UpdateLabelText(HudLabel.IntervalHomeGoals, $"{HomeScore}");
        guiManager.UpdateLabelText(HudLabel.ScoreboardHomeGoals, $"{HomeScore}");
        guiManager.UpdateLabelText(HudLabel.IntervalAwayGoals, $"{AwayScore}");
        guiManager.UpdateLabelText(HudLabel.ScoreboardAwayGoals, $"{AwayScore}");
    }

    private void ResetScoreAndClock()
    {
        MatchTimer = halfTime = regularHalf = StandardHalf * Math.Clamp(Prefs.GetInt(PrefKeys.Halftime, 1), 1, 3);
        MatchHalf = 1;
        HomeScore = AwayScore = HomePenaltyScore = AwayPenaltyScore = 0;
        matchController.IsPlayerHome = true;
    }

    /// <summary>
    /// Makes the running half end this many game seconds from now. In stoppage time the clock has run past 0 and stands
    /// at the end of the half, so the time is counted from 0 rather than added to what is left, and the clock goes on from there.
    /// </summary>
    public void ExtendHalf(int gameSeconds)
    {
        MatchTimer = Math.Max(MatchTimer, 0) + gameSeconds;
        halfTime += gameSeconds;
    }

    /// <summary>Time that a power adds belongs to the half in which it was fired: the next half has its regular length.</summary>
    private void RestartClock() => MatchTimer = halfTime = regularHalf;

    private void ShowHalf()
    {
        guiManager.UpdateLabelText(HudLabel.Half, $"{MatchHalf}");
        guiManager.UpdateLabelText(HudLabel.Clock, "00:00");
    }

    private IEnumerable<Wait> TimerRun()
    {
        var match = matchController;
        while (true)
        {
            if (!match.IsBallExit && !match.IsGoalScored)
                MatchTimer -= GameSecondsPerTick;
            var MatchTimerCorrected = halfTime - MatchTimer;
            yield return Wait.Seconds(TickSeconds);

            if (MatchTimer >= -GameSecondsPerTick)
                guiManager.UpdateLabelText(HudLabel.Clock, $"{MatchTimerCorrected / 60:00}:{MatchTimerCorrected % 60:00}");
            else if (match.Ball.Position.Length() < MidfieldRadius && !match.IsGoalScored)
                break;
        }

        if (HomeScore != AwayScore || MatchHalf == 1)
            EndHalf();
        else
            match.PenaltyInit();
    }
}
