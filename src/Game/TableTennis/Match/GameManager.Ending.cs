/*
 * Plays out the end of a match as timed routines, one each for a win, a loss and sudden death.
 * Each refreshes the score after a short wait, shows the victory or defeat node and readies the
 * results. All then start Done, which records the outcome and moves the interface on to the
 * results.
 */
using Homeground.Game.Services;

namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    public required Node Victory { get; init; }

    public required Node Defeat { get; init; }

    public required Sound WinSound { get; init; }

    public required Sound LossSound { get; init; }

    /// <summary>The rules of the bonus round, if this scene is one.</summary>
    public BonusRound? Bonus { get; init; }

    public bool bonus => Bonus is not null;

    private IEnumerable<Wait> WinMatch()
    {
        Spectators?.PlayFinalClebration();
        LookAtScorer(wonPoint: true);
        scorePointAudio.PlayOnce(WinSound);
        yield return Wait.Seconds(0.6f);
        RefreshScore();
        // CameraMovement.Switch reads this when its stay ends; if it is set by then, the rig stops
        // there instead of returning to the human.
        isstopGame = true;
        yield return Wait.Seconds(0.6f);
        Victory.Active = true;
        _uihandler.ReadyResults(wonMatch: true);
        yield return Wait.Seconds(2);
        Start(Done(wonMatch: true));
    }

    private IEnumerable<Wait> LoseMatch()
    {
        scorePointAudio.PlayOnce(LossSound);
        yield return Wait.Seconds(0.6f);
        RefreshScore();
        yield return Wait.Seconds(0.6f);
        Defeat.Active = true;
        _uihandler.ReadyResults(wonMatch: false);
        yield return Wait.Seconds(0.5f);
        // Disables the rig's following, which would otherwise work against the two closing
        // motions.
        cameraMovement.Withdraw();
        isstopGame = true;
        yield return Wait.Seconds(2);
        Start(Done(wonMatch: false));
    }

    private IEnumerable<Wait> EndSuddenDeath(bool wonMatch)
    {
        if (wonMatch)
            Spectators?.PlayFinalClebration();
        yield return Wait.Seconds(0.6f);
        RefreshScore();
        (wonMatch ? Victory : Defeat).Active = true;
        _uihandler.ReadyResults(wonMatch);
        if (wonMatch)
            scorePointAudio.PlayOnce(WinSound);
        yield return Wait.Seconds(2);
        Ads.Instance?.ShowInterstitialAd();
        Ads.Instance?.ShowLongRectBannerAd(AdPosition.Bottom);
        Start(Done(wonMatch));
    }

    private IEnumerable<Wait> Done(bool wonMatch)
    {
        // Sudden death has not set this before; the other two endings have.
        isstopGame = true;
        yield return Wait.Seconds(0.25f);
        // The human side's points come first, as in "11 - 7".
        MatchInfo.Leave(wonMatch, $"{playerPoints} - {opponentPoints}");
        _uihandler.ResultStates();
    }
}
