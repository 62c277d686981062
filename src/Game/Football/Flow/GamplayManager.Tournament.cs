using Homeground.Game.Competitions.Tournament;
using Homeground.Game.Football.Powers;
using Homeground.Game.Services;

namespace Homeground.Game.Football.Flow;

public sealed partial class GamplayManager : ITournamentMatch
{
    private TournamentManager? bracket;

    /// <summary>The bracket of a tournament, built with the scene and switched off until the loading screen goes.</summary>
    private TournamentManager? bracketAhead;

    private (string Name, Sprite Logo)? tournamentOpponent;

    public bool IsTournamentMatch { get; private set; }

    /// <summary>Whether the menu has sent the player to a tournament, before its first match is under way.</summary>
    private bool IsTournamentCalled => !Prefs.GetFlag(PrefKeys.Quickmatch) && Prefs.GetFlag(PrefKeys.Tournament);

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

    /// <summary>
    /// The bracket comes up as the loading screen goes, a few frames after the ground: built then, it would hold up a picture
    /// of its own, and its pictures would miss those that the scene's load paints.
    /// </summary>
    private void BuildBracketAhead()
    {
        if (IsTournamentCalled)
            bracketAhead = _tournamentManager.SpawnSwitchedOff(Scenes.Active.Root);
    }

    private void OpenTournament()
    {
        guiManager.LoadingScreen.Node.Active = false;
        bracket = bracketAhead ?? _tournamentManager.Spawn();
        bracket.Node.Active = true;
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
