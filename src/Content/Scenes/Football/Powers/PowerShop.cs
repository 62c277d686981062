/*
 * Builds the menu page on which super powers are bought, upgraded and switched on or off. Build
 * lays a grid of cards, one for each PowerDesign, under a lock overlay, and puts the switch in the
 * page's header. The layout holds no rules of its own: each card gets an S_powerState and the page
 * gets one PowerState, and the clicks are passed on to them. Those components are handed labels
 * and nodes made here, so the pieces must be built before the component that takes them.
 */
using Homeground.Content.Scenes.Shell;
using Homeground.Game.Football.Powers;

namespace Homeground.Content.Scenes.Football.Powers;

/// <summary>The menu's page of super powers, with the switch that turns them on.</summary>
public static class PowerShop
{
    // Four cards to a row fit the page's own width, so that a narrow screen shrinks their descriptions no further than a page's.
    private const float CardWidth = 268;
    /// <summary>
    /// The shelf has room for two rows: 4 * 268 + 3 * 16 = 1120 wide and 2 * 262 + 16 = 540 high. A
    /// ninth power would start a third row and run past it.
    /// </summary>
    private const float CardHeight = 262;
    private const float Gap = 16;
    /// <summary>
    /// This name and the next are given both to the card's texts and to the StandsInFor on its
    /// offers, so the two places must keep using the same constants.
    /// </summary>
    private const string NameNode = "Name";
    private const string EffectNode = "Effect";

    public static Template Template { get; } = new("Powers", Build);

    private static Canvas Build()
    {
        // Raised off the middle, to leave the menu's long banner its place.
        var shelf = Ui.Group("Shelf").Sized(4 * CardWidth + 3 * Gap, 2 * CardHeight + Gap).At(Anchor.Centre, 0, 34).With(
            Ui.Grid(4, Gap).With(PowerDesign.All.Select(Card)),
            LockOverlay().As(out var locked));
        // The switch belongs to the page and the lock overlay to the shelf, so the overlay's area
        // does not take in the switch that lifts it.
        var page = Ui.Page("SUPER POWERS", out var back, shelf).With(
            WalletPills.Row(),
            Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(280, 54).At(Anchor.TopRight, -316, -21).With(
                Ui.Text("Use in matches", 17, Theme.Mist).Aligned(Anchor.Left).Inset(20, 0, 128, 0),
                Ui.Heading("", 24).Sized(44, 40).At(Anchor.Right, -84).As(out var state),
                Ui.Toggle("Powers switch").At(Anchor.Right, -8).As(out var toggle)));

        var setting = page.Node.Add(new PowerState { sPowerToggle = toggle, LockState = locked.Node, PowerStateText = state });
        // The toggle's new value is dropped, because SetPowerState takes no argument.
        toggle.Changed += _ => setting.SetPowerState();
        // The banner is hidden first, then the page closes. Without a MainMenu instance the second
        // step does nothing and the page stays open.
        back.OnClick(PowerState.HideBanner).OnClick(() => MainMenu.instance?.ClosePanel(page));
        return page;
    }

    /// <summary>
    /// Built showing; its node goes to PowerState as LockState, and nothing here decides when it is
    /// hidden.
    /// </summary>
    private static Image LockOverlay() =>
        Ui.Picture(Shapes.Rounded(20), Theme.Shade.WithAlpha(0.6f)).Named("Powers off").Having(new Blocker()).FadingIn().With(
            Ui.Card(Tone.Quiet).Sized(520, 104).With(
                Ui.Glyph(Icon.Lock, 52, Theme.Gold).At(Anchor.Left, 24),
                Ui.Heading("SUPER POWERS ARE OFF", 32).Aligned(Anchor.Left).Inset(94, 14, 20, 46),
                Ui.Text("Switch them on at the top of this page.", 18, Theme.Mist).Aligned(Anchor.Left).Inset(96, 58, 20, 16)));

    /// <summary>
    /// Select supplies place, counted from 0, so the argument to PoppingIn rises by 0.03 a card,
    /// from 0 for the first to 0.21 for the eighth.
    /// </summary>
    private static Node Card(PowerDesign power, int place)
    {
        // The offers panel lies over the face but stops 60 short of the card's foot. The well with
        // level and stock reaches only 14 + 40 = 54 up from it, so both figures stay in view while
        // the player buys.
        var card = Ui.Group().Sized(CardWidth, CardHeight).PoppingIn(place * 0.03f).With(
            Ui.Pressable(power.Name, Shapes.Panel(Tone.Quiet, 20)).As(out var face).With(
                Ui.Picture(Shapes.Glow, power.Tone.Top.WithAlpha(0.5f)).Sized(220, 136).At(Anchor.Top),
                Ui.Picture(power.Emblem).Sized(92).At(Anchor.Top, 0, -20),
                Ui.Glyph(Icon.PlusCircle, 30, Theme.Lime).At(Anchor.TopRight, -14, -14),
                Ui.Heading(power.Name, 30).Named(NameNode).FullWidth(36, 16).At(Anchor.Top, 0, -118),
                Ui.Paragraph(power.Effect, 16).Named(EffectNode).FullWidth(46, 30).At(Anchor.Top, 0, -154),
                Ui.Well().FullWidth(40, 14).At(Anchor.Bottom, 0, 14).With(
                    Ui.Heading("", 21, Theme.Mist).Sized(92, 34).At(Anchor.Left, 6).As(out var level),
                    Ui.Heading("", 21, Theme.Lime).Sized(132, 34).At(Anchor.Right, -6).As(out var stock))),
            Ui.Card().Named("Offers").Inset(0, 0, 0, 60).Having(new Blocker(), new StandsInFor(NameNode, EffectNode)).PoppingIn().Inactive()
                .As(out var offers).With(
                Ui.Heading(power.Name, 26).Aligned(Anchor.Left).FullWidth(34, 18).At(Anchor.Top, 0, -14),
                Ui.IconButton("Close offers", Icon.CloseThick).Sized(42).At(Anchor.TopRight, -12, -10).As(out var close),
                Offer($"+{S_powerState.Charges} CHARGES", "Buy", S_powerState.ChargesPrice, Tone.Main, -66, out var buy),
                Offer("+1 LEVEL", "Upgrade", S_powerState.UpgradePrice, Tone.Blue, -130, out var upgrade)));
        level.Punch();
        stock.Punch();

        // Both preference names come from the power's key, so changing a key points its card at
        // different stored values.
        var row = card.Add(new S_powerState
        {
            PlyerPrefLeveId = PrefKeys.PowerLevel(power.Key),
            PlyerPrefQuantityId = PrefKeys.PowerQuantity(power.Key),
            LevelText = level,
            statuesText = stock,
            Selectpop = offers.Node,
        });
        // The face and the close button share tapPower, which is not told which of them was
        // pressed.
        face.OnClick(row.tapPower);
        close.OnClick(row.tapPower);
        buy.OnClick(row.BuyPower);
        upgrade.OnClick(row.upgrade);
        return card;
    }

    /// <summary>
    /// Each offer is 52 high, so the tops at -66 and -130 leave 130 - 66 - 52 = 12 between the two.
    /// </summary>
    private static Node Offer(string what, string name, int price, Tone tone, float y, out Button button) =>
        Ui.Group().FullWidth(52, 16).At(Anchor.Top, 0, y).With(
            Ui.Heading(what, 23).Aligned(Anchor.Left).Inset(2, 0, 126, 0),
            button = Ui.PriceButton(name, Currencies.Coin, $"{price}", tone).Sized(118, 52).At(Anchor.Right));
}
