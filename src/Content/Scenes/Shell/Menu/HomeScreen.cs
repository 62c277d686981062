using Homeground.Content.Art.Flags;
using Homeground.Content.Scenes.Rewards;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The home screen: profile and wallet above, rewards on the left, the ways to play on the right.</summary>
public sealed class HomeScreen
{
    /// <summary>The banner's strip at the bottom, and a margin above it.</summary>
    /// <summary>How far the play tiles stand in from the right edge of the screen.</summary>
    public const float PlayColumnInset = 20;

    private const float Footer = 62;
    private const float Header = 96;

    public HomeScreen()
    {
        PlayerName = Ui.Heading("", 27).Aligned(Anchor.Left).Inset(80, 6, 56, 30);
        Level = Ui.Heading("1", 19, Theme.Lime).Aligned(Anchor.Left).Sized(50, 24).At(Anchor.BottomLeft, 126, 8);
        Avatar = Ui.Picture(StoredAvatar()).Sized(60).At(Anchor.Left, 5);
        Flag = Ui.Picture(CountryFlags.Neutral).Sized(36, 24).At(Anchor.Right, -20);
        Canvas = Ui.Layer("Home", UiOrder.Hud).With(
            ProfileCard().At(Anchor.TopLeft, 20, -14).SlidingIn(0, 30),
            Wallet().At(Anchor.TopRight, -20, -20).SlidingIn(0, 30),
            Ui.Group("Body").Inset(20, Header, PlayColumnInset, Footer).With(HomeRail.Build().At(Anchor.Left), PlayColumn().At(Anchor.Right)));

        // Its tiles and rewards come into view one after another as they slide and fade in; painted with the menu, none holds
        // up the picture in which it first shows.
        Canvas.Node.Add(new PaintedAhead());
    }

    public Canvas Canvas { get; }

    public Label PlayerName { get; }

    public Label Level { get; }

    public Image Avatar { get; }

    public Image Flag { get; }

    private static MainMenu Menu => Published.Get<MainMenu>();

    /// <summary>The avatar that the menu's start shows, from the first picture so that it is painted with the menu.</summary>
    private static Sprite StoredAvatar()
    {
        var prefs = Run.Current.Prefs;
        return prefs.GetInt(PrefKeys.FirstTime) != 0 ? prefs.GetItem(PrefKeys.PlayerProfileDp, Avatars.All) : Portraits.Unknown;
    }

    private Button ProfileCard() => Ui.Pressable("Profile", Shapes.Panel(Tone.Glass, Shapes.FullyRound)).Sized(310, 70)
        .OnClick(() => Menu.OpenProfile())
        .With(
            Avatar,
            Ui.Picture(Shapes.Outline(Shapes.FullyRound, 2.5f), Theme.Lime).Sized(62).At(Anchor.Left, 4),
            PlayerName,
            Ui.Heading("LEVEL", 19, Theme.Mist).Aligned(Anchor.Left).Sized(50, 24).At(Anchor.BottomLeft, 80, 8),
            Level,
            Flag);

    private static Stack Wallet() => Ui.Row(10).With(
        WalletPills.Coins(),
        WalletPills.Gems(),
        WalletPills.Fans(),
        EnergyScreens.Bar(),
        Opens(Ui.IconButton("Settings", Icon.Cog), MenuPanels.Settings));

    private static Stack PlayColumn() => Ui.Column(HomeTiles.Gap).With(
        SportSwitch.Build().Sized(HomeTiles.Width, 56).SlidingIn(60, 0),
        HomeTiles.Play().Keyed(Key.Enter).SlidingIn(60, 0, 0.04f).OnClick(() => Menu.OpenModePanel()).OnClick(MainMenu.HideLongBanner),
        Ui.Row(HomeTiles.Gap).SlidingIn(60, 0, 0.08f).With(
            HomeTiles.Career().OnClick(() => Menu.OpenCareer()),
            Opens(HomeTiles.League(), MenuPanels.League)),
        Ui.Row(HomeTiles.Gap).SlidingIn(60, 0, 0.12f).With(
            Opens(HomeTiles.Powers(), MenuPanels.Powers),
            Opens(HomeTiles.Customise(), MenuPanels.Customisation)));

    private static Button Opens(Button button, Template panel) => button.OnClick(() => Menu.instantiatePanel(panel));
}
