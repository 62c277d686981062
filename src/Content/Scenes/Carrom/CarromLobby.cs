using Homeground.Content.Art.Carrom;
using Homeground.Content.Scenes.Competitions.Matchmaking;
using Homeground.Game.Carrom;
using Homeground.Game.Competitions.Matchmaking;

namespace Homeground.Content.Scenes.Carrom;

/// <summary>The way to a carrom match against the computer: the entry-fee carousel, then the opponent search.</summary>
public static class CarromLobby
{
    public static SceneDefinition Definition { get; } = new(SceneDefinition.Unnumbered, "Carrom lobby", Build);

    /// <summary>Whether the lobby is the active scene, from which the match scene is the carrom board.</summary>
    public static bool IsOpen => Run.Current.Scenes.Active.Name == Definition.Name;

    private static void Build(Node root)
    {
        // The main menu has not run, so neither the avatar nor a new player's wallet has been set up.
        var prefs = Run.Current.Prefs;
        MainMenu.DpSprite = prefs.GetItem(PrefKeys.PlayerProfileDp, Avatars.All);
        prefs.SetInt(PrefKeys.Coins, prefs.GetInt(PrefKeys.Coins, _Player_Search.CoinsIfNeverStored));
        var page = FeeCarousel.Build(Search);
        page.Node.Descendant("Header").With(
            Ui.Picture(BoardSkin.All[0].Picture).Sized(56).At(Anchor.Centre, -72),
            Ui.Heading("CARROM", 40, Theme.Lime).Aligned(Anchor.Left).Sized(150, 52).At(Anchor.Centre, 44));
        root.Attach(page);
    }

    private static void Search()
    {
        // The board prefers this name to the one that the search finds, and a doubles match may have left it behind.
        var prefs = Run.Current.Prefs;
        prefs.SetString(PrefKeys.OnlinePlayer2Name, "");
        var search = CarromSearch.Template.Spawn();
        search.MyTeam[0].Name.Text = Side.OnlineName(prefs, isWhite: true);

        // Here the stakes are real, so the tier's figures replace those that every search begins with.
        search.Player1BitText.Text = search.Player2BitText.Text = $"{prefs.GetInt(PrefKeys.FeeModeSelected)}";
        search.TotalBitText.Text = $"{prefs.GetInt(PrefKeys.PrizeModeSelected)}";
    }
}
