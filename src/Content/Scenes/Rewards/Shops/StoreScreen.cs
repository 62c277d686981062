/*
 * Builds the store's two panels and the switch between them. The store object is created with
 * empty panels, which are filled afterwards because the carrom shelf needs the store to wire its
 * cards. A tab click sets the toggle, whose change event tells the store to update, while the tab
 * faces are redrawn from the toggle on every frame. The pointers at the side open other reward
 * screens through the main menu.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Content.Scenes.Rewards.Wheel;
using Homeground.Game.Rewards.Shops;

namespace Homeground.Content.Scenes.Rewards.Shops;

/// <summary>The store: free coins on one tab, and the carrom shelf on the other.</summary>
public static class StoreScreen
{
    private const float TabsHeight = 62;
    private const float OfferWidth = 760;
    /// <summary>
    /// The side pointers take what the offer leaves of the body, less a gap of 16, so widening the
    /// offer narrows them.
    /// </summary>
    private const float SideWidth = RewardUi.BodyWidth - OfferWidth - 16;

    public static Template<store_data_manager> Template { get; } = new("Store", Build);

    private static store_data_manager Build()
    {
        var (coins, carrom) = (Ui.Group("Coins panel"), Ui.Group("Carrom panel"));
        // One burst node serves two owners: the store holds it as CoinsAnimation, and Offer places
        // it over the heap of coins.
        var burst = Celebrations.Burst(UiSounds.Coins, 200, Currencies.Coin);
        var store = new store_data_manager { CoinToggle = Tabs(), CoinsPanel = coins, CarromPanel = carrom, CoinsAnimation = burst };
        // The handler ignores the event's value, so the store has to read the new state from its
        // own CoinToggle.
        store.CoinToggle.Changed += _ => store.ToogleChangeValue();
        coins.With(
            Pointer("MORE GIFTS", "Coins and gems, bigger with every video", Hoards.Gems[2], Theme.Blue, GiftScreen.Template)
                .At(Anchor.TopRight),
            Pointer("LUCKY WHEEL", "Spin for coins, gems, boots or a kit", WheelArt.Emblem, Theme.Violet, WheelScreen.Template)
                .At(Anchor.BottomRight),
            Offer(burst, store_data_manager.call100RewardAD));
        carrom.With(CarromShelf.Build(store));
        // The inset by the height of the tabs keeps both panels clear of the switch. They fill the
        // same area, so only one should be active at a time.
        return store.Housed("STORE", RewardUi.Fixed(store.CoinToggle, Ui.Group().Inset(0, TabsHeight, 0, 0).With(coins, carrom)));
    }

    /// <summary>One switch that looks like two tabs: only the tab that is not chosen takes a click.</summary>
    private static Toggle Tabs()
    {
        var (coins, carrom) = (Ui.Tab("COINS"), Ui.Tab("CARROM"));
        // Starts on, which means the coins tab. The toggle itself is not interactable, so a click
        // on the row cannot flip it and only the two tab handlers change it.
        var toggle = Ui.Row(10).At(Anchor.TopLeft).With(coins, carrom).Node.Add(new Toggle { IsOn = true, Interactable = false });
        coins.OnClick(() => toggle.IsOn = true);
        carrom.OnClick(() => toggle.IsOn = false);
        return toggle.Having(new EveryFrame(() =>
            (coins.Node.Get<Image>().Sprite, carrom.Node.Get<Image>().Sprite) = (Ui.TabFace(toggle.IsOn), Ui.TabFace(!toggle.IsOn))));
    }

    /// <summary>
    /// The amount shown is read from CoinsPerVideo, so the heading follows that constant. What the
    /// button does is passed in, and this method only lays out the card.
    /// </summary>
    private static Image Offer(Node burst, Action watch) =>
        RewardUi.LitCard(Theme.Orange).FullHeight(OfferWidth).At(Anchor.Left).PoppingIn().With(
            Celebrations.Halo(Theme.Gold, 440).CentredAt(Anchor.Left, 228),
            Ui.Picture(Hoards.Coins[3]).Sized(368, 300).CentredAt(Anchor.Left, 228).Bobbing(0, 8, 3),
            Ui.Group().Sized(290, 380).At(Anchor.Right, -30).With(
                Ui.Badge("FREE", Tone.Red, 96, RewardUi.LeastTextSize).Sized(96, 32).At(Anchor.Top),
                Ui.Heading($"+{store_data_manager.CoinsPerVideo}", 116, Theme.Gold).FullWidth(124).At(Anchor.Top, 0, -40),
                Ui.Heading("COINS", 48).FullWidth(54).At(Anchor.Top, 0, -156),
                Ui.Paragraph("Watch a short video, as often as you like.").FullWidth(60, 20).At(Anchor.Top, 0, -222),
                Ui.Button("WATCH", Tone.Main, Icon.PlayCircle).Sized(260, 68).At(Anchor.Bottom).Keyed(Key.Enter).OnClick(watch)),
            burst.At(Anchor.Left, 228));

    /// <summary>
    /// The click does nothing when there is no main menu instance, as the null check skips the
    /// call.
    /// </summary>
    private static Button Pointer(string title, string detail, Sprite picture, Color light, Template panel) =>
        Ui.Pressable(title, RewardUi.LitFace(light)).Sized(SideWidth, 241).SlidingIn(40, 0, 0.1f)
            .OnClick(() => MainMenu.instance?.instantiatePanel(panel))
            .With(
                Ui.Picture(picture).Sized(190, 170).At(Anchor.Left, 12),
                Ui.Heading(title, 36).Aligned(Anchor.Left).Sized(210, 44).At(Anchor.Right, -18, 46),
                Ui.Paragraph(detail, RewardUi.LeastTextSize).Aligned(Anchor.TopLeft).Sized(210, 56).At(Anchor.Right, -18, -12),
                Ui.Glyph(Icon.ArrowRightBold, 34, Theme.Lime).At(Anchor.BottomRight, -20, 18));
}
