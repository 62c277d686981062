/*
 * Assembles the main menu scene under the given root. The home screen, loading overlay and ball
 * are built first, because the same instances are both handed to MainMenu and added to the scene.
 * Characters and panels go in as templates for the menu to instantiate, and only the mode page is
 * listed to be built ahead.
 */
using Homeground.Content.Scenes.Competitions.Matchmaking;
using Homeground.Content.Scenes.Services;
using Homeground.Content.Scenes.Shell.Stadiums;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>Scene 1: the stadium with the juggling character, the home screen over it, and the menu that opens the panels.</summary>
public static class MenuScene
{
    public static void Build(Node root)
    {
        var home = new HomeScreen();
        // Built hidden, so it can lie in the scene from the start.
        var loading = LoadingOverlay.Build();
        var ball = Juggler.Ball();
        // The ball, home canvas and overlay named here must also be among the children below, or
        // the menu would steer nodes that are not in the scene.
        root.Having(new MainMenu
        {
            myPlayerName = home.PlayerName,
            Leveltext = home.Level,
            ProfileDp = home.Avatar,
            Profilesprites = Avatars.All,
            OtherPlayersName = Rivals.Names,
            OtherPlayersSprites = Rivals.Pictures,
            DummyDp = Portraits.Unknown,
            Characters = Juggler.Templates,
            ballCharacters = ball,
            HomePanel = home.Canvas,
            LoadingPanel = loading,
            ModePanel = MenuPanels.Modes,
            StadiumSelection = MenuPanels.Stadiums,
            MatchingPanel = MenuPanels.Search,
            MatchingPanelDoubles = MenuPanels.DoublesSearch,
            PlayerSatusPopup = MenuPanels.Profile,
            StorePanel = MenuPanels.Store,
            CareerPanel = MenuPanels.Career,
            ChallengePanel = MenuPanels.Challenges,
            LuckWheelPanel = MenuPanels.Wheel,
            NotEnoughCoinPanel = MenuPanels.NotEnough,
            EnergyRefillpopup = MenuPanels.EnergyRefill,
            InappReview = MenuPanels.Rating,
            PanelsBuiltAhead = [MenuPanels.Modes],
        }).With(MenuSet.Build(), ball, home.Canvas, loading, MenuServices.Build(home.Flag),
            StadiumPage.CardsAhead(), SearchScreen.Ahead());
    }
}
