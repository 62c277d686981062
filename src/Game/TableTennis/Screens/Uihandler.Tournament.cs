/*
 * Lets a tournament run its matches through this HUD within one scene. OnStart calls
 * OpenTournament for a tournament match, which spawns the tournament and hands it this object as
 * its ITournamentMatch. The tournament can then name opponents and start matches through that
 * interface, and ResultStates reports each finished match back to it.
 */
using Homeground.Game.Competitions.Tournament;
using Homeground.Game.TableTennis.Crowd;

namespace Homeground.Game.TableTennis.Screens;

public sealed partial class Uihandler : ITournamentMatch
{
    /// <summary>
    /// Stays null outside a tournament, which is how ResultStates knows to open the results screen
    /// instead.
    /// </summary>
    private TournamentManager? _tournament;

    void ITournamentMatch.NameOpponent(string name, Sprite portrait)
    {
        // The portrait goes to the singles panel only, while the name goes to the labels of every
        // panel and replays the score tween.
        OpponentPic[0].Sprite = portrait;
        updateOpponentNameText(name);
    }

    void ITournamentMatch.StartFirstMatch() => CheerThePlayersIn();

    void ITournamentMatch.StartNextMatch()
    {
        manager.cameraMovement.ResetDefualtStae();
        Published.Get<LoadCharacters>().InstantitiateTournamentCharacters();
        Scenes.Find<SpctrAnimController>()?.ResetAnims();
        CheerThePlayersIn();

        manager.isstopGame = manager.suddenDeath = manager.Victory.Active = false;
        manager.playerPoints = manager.opponentPoints = 0;
        manager.cameraMovement.Enabled = true;
        // Needs the points zeroed first; calling it directly rather than through updateit keeps
        // the reset from playing a point sound.
        WriteScore();
        manager.CallServic();
    }

    private static void ReportToTournament(TournamentManager tournament)
    {
        // Equal points count as a loss and end the tournament.
        if (manager.playerPoints > manager.opponentPoints)
            tournament.Call_Continue_tournament();
        else
            tournament.EndTournament();
    }

    private void CheerThePlayersIn()
    {
        manager.cameraMovement.Node.Active = true;
        Scenes.Find<SpctrAnimController>()?.PlayPointClebration();
        manager.scorePointAudio.PlayOnce(manager.PointCelebration);
    }

    private void OpenTournament()
    {
        // The camera stays off until CheerThePlayersIn switches it on for a match.
        manager.cameraMovement.Node.Active = false;
        _tournament = TournamentTemplate.Spawn();
        _tournament.CallNewTournament(this);
    }
}
