using Homeground.Game.Competitions.Tournament;
using Homeground.Game.Football.Powers;
using Homeground.Game.Services;

namespace Homeground.Game.Football.Flow;

public sealed partial class GamplayManager : ITournamentMatch
{
    private TournamentManager? bracket;
    private (string Name, Sprite Logo)? tournamentOpponent;

    public bool IsTournamentMatch { get; private set; }

    /// <summary>Makes ready for a round: new kits, a clean score and clock, and nothing left of the round before.</summary>
    public void StartTournamentMatchNew()
    {
        ChooseKits();
        IsTournamentMatch = true;
        skipcutScene = false;
        SPowerController.instance?.ResetPowers();
        SPowerController.instance?.AI_ResetPowers();
        Published.Find<PowerUIAdjustment>()?.BeginMatch();
        ResetScoreAndClock();
        matchController.ClearLastMatch();
        ViewHalf(1);
    }

    void ITournamentMatch.NameOpponent(string name, Sprite portrait) => tournamentOpponent = (name, portrait);

    void ITournamentMatch.StartFirstMatch() => PlayRound();

    void ITournamentMatch.StartNextMatch() => PlayRound();

    private void OpenTournament()
    {
        guiManager.LoadingScreen.Node.Active = false;
        bracket = _tournamentManager.Spawn();
        bracket.CallNewTournament(this);
        Ads.Instance?.HideBannerAd();
        Ads.Instance?.LogEvent("tournament_start");
    }

    private void PlayRound()
    {
        StartTournamentMatchNew();
        StartMatch();
    }

    /// <summary>A level shoot-out counts as won.</summary>
    private IEnumerable<Wait> ReportToTournament()
    {
        if (HomeLead < 0)
        {
            bracket!.EndTournament();
            Ads.Instance?.LogEvent("trmnt_match_loos");
            yield break;
        }

        yield return Wait.Seconds(1);
        matchController.ShowPlayers(false);
        Ads.Instance?.LogEvent("trmnt_match_win");
        Prefs.Add(PrefKeys.TournamentWin, 1);
        PlayMusic();
        bracket!.Call_Continue_tournament();
    }
}
