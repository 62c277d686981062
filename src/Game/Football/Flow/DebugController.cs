/*
 * Offers two separate checks. CheckDataBase only reads the squad records and logs codes that are
 * too high. TestTitleScene reads a kit number from the text field, stops a ceremony still running
 * from here and starts Ceremony, which abandons the match before it sets up the celebration and
 * times the panels.
 */
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Flow;

/// <summary>A developer's tool for the match scene: it checks the squad records, and plays the trophy ceremony.</summary>
public sealed class DebugController : Component
{
    /// <summary>
    /// Only chooses the mode name in the log: 20 teams give "Pontos Corridos", 21 give "Copa".
    /// </summary>
    private const int MostTeamsInALeague = 20;

    /// <summary>
    /// Highest is the last code accepted: hair type 8 passes and 9 is logged. Each prefix ends in
    /// an open bracket, which the log message closes after the code.
    /// </summary>
    private static readonly (string Prefix, Func<PlayerDataObject, int> Code, int Highest)[] Looks =
    [
        ("Cabelo com código (", player => player.PlayerHairType, 8),
        ("Olho com código (", player => player.PlayerEyesColor, 5),
        ("Cor do Cabelo com código (", player => player.PlayerHairColor, 4),
        ("Cor do Pele com código (", player => player.PlayerSkinColor, 7),
    ];

    /// <summary>Where the kit number of the ceremony's team is typed.</summary>
    public required TextField homeTeamIDField { get; init; }

    private GamplayManager gameController => Run.Get<GamplayManager>();

    private MatchManager matchController => Run.Get<MatchManager>();

    private UiHander guiManager => Run.Get<UiHander>();

    public void CheckDataBase()
    {
        var teams = gameController.TeamDataObjects;
        var mode = teams.Count > MostTeamsInALeague ? "Copa" : "Pontos Corridos";
        Log.LogInformation("Modo de Jogo: {Mode}. Número de Times: {Teams}", mode, teams.Count);
        foreach (var (team, record) in teams.Index())
        {
            // Checks only as many players per team as the home side has in the match; later ones
            // in the record are passed over. Places and teams are logged counting from 0.
            foreach (var (place, player) in record.TeamPlayers.Take(matchController.HomeTeamPlayers.Count).Index())
            {
                foreach (var (prefix, code, _) in Looks.Where(look => look.Code(player) > look.Highest))
                    Log.LogInformation("{Prefix}{Code}) inválido no Jogador {Player} do time {Team}.", prefix, code(player), place, team);
            }
        }

        Log.LogInformation("Fim da checagem do Banco de Dados.");
    }

    public void TestTitleScene()
    {
        // Text that is not a number, or is outside the list, does nothing. With 20 teams, 0 to 19
        // are accepted.
        if (!int.TryParse(homeTeamIDField.Text, out var kit) || kit < 0 || kit >= gameController.TeamDataObjects.Count)
            return;

        Log.LogInformation("Testando Cena do Título com o Time: {Team}", kit);
        // Without this, a second click would run two ceremonies at once, each switching the same
        // panels at its own times.
        StopRoutines();
        Start(Ceremony(kit));
    }

    private IEnumerable<Wait> Ceremony(int kit)
    {
        gameController.CurrentHome_custume = kit;
        guiManager.DisableActivePanels();
        // Comes before the celebration starts, so that its stops and its resets of ball and camera
        // do not cut into the ceremony.
        AbandonMatch();
        // Started without waiting for it, so it runs alongside the timed steps below. The
        // transition panel closes at 1 second and returns at 7, and the title opens at 8.
        Start(matchController.CelebrationInit());
        gameController.PlayerCustomization();
        yield return Wait.Seconds(1);
        guiManager.DisablePanel(HudPanel.Transition);
        yield return Wait.Seconds(6);
        guiManager.EnablePanel(HudPanel.Transition);
        yield return Wait.Seconds(1);
        guiManager.EnablePanel(HudPanel.Title);
        guiManager.EnablePanel(HudPanel.TitleMenu);
        matchController.ShowPlayers(false);
    }

    /// <summary>Whatever the scene was playing would otherwise take the camera and the footballers back.</summary>
    private void AbandonMatch()
    {
        gameController.StopRoutines();
        matchController.StopMatch();
        matchController.HideControls();
        matchController.Ball.PlaceAt(matchController.PenaltyShootTransform.Position);
        guiManager.SkipButton.Active = guiManager.SkipCutSceneUI.Active = guiManager.LoadingScreen.Node.Active = false;
        gameController.fadoutimage.Active = gameController.RefereePerfilados.Active = false;
        gameController.cameraSmoothFollow.Node.Active = true;
        gameController.cameraSmoothFollow.positionID = CameraMode.Cup;
        Services.Ads.Instance?.HideAllBanners();
    }
}
