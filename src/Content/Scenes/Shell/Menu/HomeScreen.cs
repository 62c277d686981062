using Homeground.Content.Art.Flags;
using Homeground.Content.Scenes.Rewards;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The home screen: profile and wallet above, rewards on the left, the ways to play on the right.</summary>
public sealed class HomeScreen
{
    /// <summary>The banner's strip at the bottom, and a margin above it.</summary>
    private const float Footer = 62;
    private const float Header = 96;
    private const float ColumnWidth = 500;
    private const float Gap = 12;

    public HomeScreen()
    {
        PlayerName = Ui.Heading("", 27).Aligned(Anchor.Left).Inset(80, 6, 56, 30);
        Level = Ui.Heading("1", 19, Theme.Lime).Aligned(Anchor.Left).Sized(50, 24).At(Anchor.BottomLeft, 126, 8);
        Avatar = Ui.Picture(Portraits.Unknown).Sized(60).At(Anchor.Left, 5);
        Flag = Ui.Picture(CountryFlags.Neutral).Sized(36, 24).At(Anchor.Right, -20);
        Canvas = Ui.Layer("Home", UiOrder.Hud).With(
            ProfileCard().At(Anchor.TopLeft, 20, -14).SlidingIn(0, 30),
            Wallet().At(Anchor.TopRight, -20, -20).SlidingIn(0, 30),
            Ui.Group("Body").Inset(20, Header, 20, Footer).With(Rail().At(Anchor.Left), PlayColumn().At(Anchor.Right)));
    }

    public Canvas Canvas { get; }

    public Label PlayerName { get; }

    public Label Level { get; }

    public Image Avatar { get; }

    public Image Flag { get; }

    private static MainMenu Menu => Published.Get<MainMenu>();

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

    private static Stack Rail() => Ui.Column(8).With(new[]
    {
        Shortcut("Gifts", Icon.Gift, Theme.Pink, MenuPanels.Gifts),
        Shortcut("Wheel", Icon.FerrisWheel, Theme.Gold, MenuPanels.Wheel),
        Shortcut("Missions", Icon.ClipboardCheck, Theme.Lime, MenuPanels.Missions),
        Shortcut("Awards", Icon.Medal, Theme.Orange, MenuPanels.Achievements),
        Shortcut("Ranks", Icon.Podium, Theme.Cyan, MenuPanels.Leaderboards),
        Shortcut("Skins", Icon.Palette, Theme.Violet.Lighter(0.3f), MenuPanels.Skins),
        Shortcut("Store", Icon.Store, Theme.Green.Lighter(0.2f), MenuPanels.Store),
    }.Select((button, i) => button.SlidingIn(-50, 0, 0.03f * i)));

    private static Button Shortcut(string caption, Icon icon, Color color, Template panel) =>
        Opens(Ui.Pressable(caption, Shapes.Panel(Tone.Glass, 16)), panel).Sized(82, 73).With(
            Ui.Glyph(icon, 38, color).At(Anchor.Top, 0, -8),
            Ui.Text(caption, 14).FullWidth(20, 4).At(Anchor.Bottom, 0, 6));

    private static Stack PlayColumn() => Ui.Column(Gap).With(
        SportSwitch.Build().Sized(ColumnWidth, 56).SlidingIn(60, 0),
        Ui.Tile("PLAY", "Quick match, tournament", Icon.Soccer, Tone.Main, 92).Sized(ColumnWidth, 202).Keyed(Key.Enter).SlidingIn(60, 0, 0.04f)
            .OnClick(() => Menu.OpenModePanel()).OnClick(MainMenu.HideLongBanner),
        Ui.Row(Gap).SlidingIn(60, 0, 0.08f).With(
            Tile("CAREER", "Climb the ladder", Icon.StairsUp, Tone.Blue).OnClick(() => Menu.OpenCareer()),
            Opens(Tile("LEAGUE", "Race for promotion", Icon.Trophy, Tone.Orange), MenuPanels.League)),
        Ui.Row(Gap).SlidingIn(60, 0, 0.12f).With(
            Opens(Tile("POWERS", "Super shots and saves", Icon.LightningBolt, Tone.Violet), MenuPanels.Powers),
            Opens(Tile("CUSTOMISE", "Players, kits, boots", Icon.TshirtCrew, Tone.Red), MenuPanels.Customisation)));

    private static Button Tile(string title, string detail, Icon icon, Tone tone) =>
        Ui.Tile(title, detail, icon, tone, 34).Sized((ColumnWidth - Gap) / 2, 132);

    private static Button Opens(Button button, Template panel) => button.OnClick(() => Menu.instantiatePanel(panel));
}
