/*
 * Builds the skin shop and wires it to _Player_Skin_Unlock, which receives the clicks and holds
 * the active skin. Build makes the showcase, the cards and the dialog first, hands their parts to
 * the shop object, and only then connects the buttons, because the handlers need that object.
 * Lists of names, prices, pictures and textures are passed side by side and matched by skin index.
 * Callbacks on every frame keep the showcase caption and the foot of each card in step with the
 * shop's state.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Art.Football;
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Shops;

namespace Homeground.Content.Scenes.Rewards.Shops;

/// <summary>The skin shop: the skin in use on show, beside a card for every skin.</summary>
public static class SkinShopScreen
{
    /// <summary>By skin index: coins and gems take turns.</summary>
    public static IReadOnlyList<int> Prices { get; } = [0, 25, 1500, 50, 3000, 80, 5000, 120, 8000, 180, 12000, 300];

    public static Template<_Player_Skin_Unlock> Template { get; } = new("Skins", Build);

    private static _Player_Skin_Unlock Build()
    {
        // The same instance must supply the coatings given to the shop and the picture built in
        // InUse, or a change of skin would not reach the models on show.
        var showcase = new SkinShowcase();
        // ToList matters: the cards are used by the shop, by the loop below and by the grid. A
        // lazy query would build a new set of cards on each pass, and the clicks would be wired to
        // cards that are not on the screen.
        var cards = BallSkins.All.Select((skin, i) => Card(skin, i).PoppingIn(0.025f * i)).ToList();
        var shortfall = Ui.Dialog("NOT ENOUGH!", 600, 440,
            Ui.CloseButton().As(out var close),
            Celebrations.Halo(Theme.Cyan, 220).CentredAt(Anchor.Top, 0, -176),
            Ui.Picture(null).Sized(136).CentredAt(Anchor.Top, 0, -176).As(out var wanted),
            Ui.Paragraph("You cannot afford this skin yet. Watch a video to use it until you choose another, or visit the store.")
                .FullWidth(60, 44).At(Anchor.Bottom, 0, 110),
            Ui.Button("STORE", Tone.Blue, Icon.Storefront).Sized(240, 60).At(Anchor.Bottom, -130, 28).As(out var store),
            Ui.Button("TRY IT", Tone.Main, Icon.PlayCircle).Sized(240, 60).At(Anchor.Bottom, 130, 28).Keyed(Key.Enter).As(out var trial));

        // All these lists are read by skin index, so a new skin needs an entry in each, as well as
        // in RacketSkins.Colors and CarromPieces.Strikers. Prices has twelve entries, for indexes
        // 0 to 11.
        var shop = new _Player_Skin_Unlock
        {
            StrikersList = cards,
            strikernamesList = [.. BallSkins.All.Select(skin => skin.Name.ToUpperInvariant())],
            skinspricesList = Prices,
            skinsSpriteList = [.. BallSkins.All.Select(skin => skin.Picture)],
            skinsTextureList = RacketSkins.Textures,
            BallTextures = [.. BallSkins.All.Select(skin => skin.CloseUp)],
            RacketskinMaterial = showcase.Racket,
            BallMaterial = showcase.Ball,
            DontHaveCoinPanel = shortfall.Inactive().Node,
        };
        foreach (var (i, card) in cards.Index())
        {
            // The second handler puts the clicked skin's picture in the dialog whether or not the
            // dialog opens, so it already shows the right skin if the shop activates it.
            card.Node.Get<Button>().OnClick(() => shop.OnclickSkin(i)).OnClick(() => wanted.Sprite = BallSkins.All[i].Picture);
            // Select and buy pass no index. They rely on the shop having learnt the skin from the
            // card's own click through OnclickSkin.
            card.SelectButton.Get<Button>().OnClick(shop.CallSelectSkin);
            card.BuyButton.Get<Button>().OnClick(shop.CallBuySkin);
        }

        // The dialog is built once, starts inactive and is only hidden here, so the shop can
        // activate the same node again through DontHaveCoinPanel.
        close.OnClick(() => shortfall.Node.Active = false);
        store.OnClick(shop.store);
        trial.OnClick(_Player_Skin_Unlock.WatchvideoToReward);
        return shop.Housed("SKINS", RewardUi.Fixed(InUse(shop, showcase), Ui.Grid(4, 13).At(Anchor.Right).With(cards))).With(shortfall);
    }

    /// <summary>
    /// The caption and striker are looked up from shop.ActiveSkin on every frame, so no event is
    /// needed when the skin changes. ActiveSkin must be a valid index in both lists.
    /// </summary>
    private static Image InUse(_Player_Skin_Unlock shop, SkinShowcase showcase) =>
        RewardUi.LitCard(Theme.Blue).FullHeight(400).At(Anchor.Left).With(
            Celebrations.Halo(Theme.Cyan, 380).CentredAt(Anchor.Top, 0, -200),
            showcase.Build().Sized(380).At(Anchor.Top, 0, -14),
            Ui.Picture(null).Sized(84).At(Anchor.TopRight, -28, -304).As(out var striker),
            Ui.Badge("IN USE", Tone.Main, 92, RewardUi.LeastTextSize).At(Anchor.Bottom, 0, 128),
            Ui.Heading("", 48).FullWidth(56, 24).At(Anchor.Bottom, 0, 68).As(out var name),
            Ui.Paragraph("On your football, your racket and your carrom striker.", RewardUi.LeastTextSize).FullWidth(50, 36).At(Anchor.Bottom, 0, 20))
            .Having(new EveryFrame(() =>
                (name.Text, striker.Sprite) = (shop.strikernamesList[shop.ActiveSkin], CarromPieces.Strikers[shop.ActiveSkin])));

    private static _Striker_Info Card(BallSkin skin, int index)
    {
        // The currency comes from CostsGems and the amount from Prices, so the two must agree on
        // which indexes cost gems. Moving a price by one place would show it in the other
        // currency.
        var currency = _Player_Skin_Unlock.CostsGems(index) ? Currencies.Gem : Currencies.Coin;
        // Picture, name and price start blank, and _Striker_Info carries the references through
        // which they can be filled. The buy button is different: its text takes the price from
        // Prices when the card is built.
        return Ui.Pressable(skin.Name, RewardUi.LitFace(RacketSkins.Colors[index], 16)).Sized(190, 178).With(
            Ui.Picture(Shapes.Glow, Theme.Shade.WithAlpha(0.8f)).Sized(100, 22).At(Anchor.Top, 0, -84),
            Ui.Picture(null).Sized(86).At(Anchor.Top, 0, -12).As(out var picture),
            Ui.Heading("", 22).FullWidth(28, 10).At(Anchor.Bottom, 0, 48).As(out var name),
            Ui.Glyph(Icon.Lock, 22, Theme.Mist).At(Anchor.TopRight, -10, -10).As(out var padlock),
            Foot(Ui.Well(10)).As(out var tag).With(
                Ui.Picture(currency).Sized(26).At(Anchor.Left, 10),
                Ui.Heading("", 23).Inset(36, 0, 20, 0).As(out var price)),
            Foot(Ui.Heading("OWNED", 21, Tone.Green.Top)).As(out var owned),
            Ui.Frame(16).As(out var outline).With(
                Celebrations.Tick(30).At(Anchor.TopRight, -8, -8),
                Foot(Ui.Card(Tone.Card, 10)).With(Ui.Heading("IN USE", 21, Theme.Lime))),
            Foot(Ui.Button("SELECT", Tone.Blue)).PoppingIn().As(out var select),
            Foot(Ui.PriceButton("BUY", currency, $"BUY {Prices[index]}")).PoppingIn().As(out var buy),
            Celebrations.Burst(UiSounds.Success, 120, Honours.Spark).As(out var burst))
            .Having(new EveryFrame(() => KeepFootClear(outline, select, buy, price, owned)))
            .Node.Add(new _Striker_Info
            {
                StrikerImage = picture,
                StrikerNameText = name,
                StrikerPriceText = price,
                Padlock = padlock.Node,
                CoinObject = tag.Node,
                StrikerStateObject = owned.Node,
                SelectedOutline = outline.Node,
                SelectButton = select.Node,
                BuyButton = buy.Node,
                UnlockAnimation = burst,
            });
    }

    /// <summary>
    /// The price and the owned mark share the card's foot with the in-use mark and the buttons, which the shop shows over
    /// them: hide whichever is under another, so that no two are drawn on each other.
    /// </summary>
    private static void KeepFootClear(Image outline, Button select, Button buy, Label price, Label owned)
    {
        // Only the labels are switched, not the nodes given to _Striker_Info, so this does not
        // overwrite the active state set on those nodes. With the select button showing, for
        // example, both labels are off; with only the buy button showing, just the price is off.
        price.Enabled = !buy.Node.Active && !select.Node.Active && !outline.Node.Active;
        owned.Enabled = !select.Node.Active && !outline.Node.Active;
    }

    /// <summary>
    /// Gives everything at the foot the same height, margin and offset, so that one part exactly
    /// covers another.
    /// </summary>
    private static T Foot<T>(T widget) where T : INodeOwner => widget.FullWidth(38, 12).At(Anchor.Bottom, 0, 9);
}
