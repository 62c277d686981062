/*
 * Builds the customisation page and hands its parts to a CharacterCustomization, which drives
 * them. Two orders tie it together: Tabs sets the index shared by the tab buttons, titles and item
 * lists, and Cast.All sets the one shared by the carousel's pages and the prices. Clicks send
 * those indexes on to the screen or the carousel. Three covers, for locked items, the purchase
 * offer and preparation, lie over the items of the same card.
 */
using Homeground.Game.Shell.Customisation;
using Homeground.Game.Shell.Menu;

namespace Homeground.Content.Scenes.Shell.Customisation;

/// <summary>The customisation screen: a card of characters and items beside the menu's own model, who wears the choices.</summary>
public static class CustomisationScreen
{
    private const float CardWidth = 600;
    /// <summary>
    /// Measured down from the card's top to the row of tabs; the titles, the lock and the purchase
    /// offer are placed from it too, so they move together.
    /// </summary>
    private const float ItemsTop = 152;
    private const string ItemsNode = "Items";

    /// <summary>
    /// The order here is the order on screen and the index given to DisplayAsset: 0 is KIT and 3 is
    /// BOOTS. The last string tells a tab where its choice is stored, so a respelt one would no
    /// longer meet values saved under the old.
    /// </summary>
    private static readonly (string Caption, string Title, AssetType Kind, string StorageKey)[] Tabs =
    [
        ("KIT", "Your whole team wears this kit", AssetType.custume, "CustumeMain"),
        ("HAIR", "Pick a hair style", AssetType.hair, "HairMain"),
        ("BEARD", "Pick a beard", AssetType.beared, "BeardMain"),
        ("BOOTS", "Lace up for the next match", AssetType.Shoes, "shoesMain"),
    ];

    public static Template<CharacterCustomization> Template { get; } = new("Customisation", Build);

    private static CharacterCustomization Build()
    {
        // Four tabs of 134 with three gaps of 8 take 560 of the card's 600. A fifth would need
        // narrower tabs.
        var buttons = Tabs.Select(tab => Ui.Tab(tab.Caption).Sized(134, 46)).ToList();
        // The tabs are 46 high, so a title set 54 below their top leaves a gap of 8. All titles
        // share this place, so they start hidden.
        var titles = Tabs.Select(tab => Ui.Text(tab.Title, 16, Theme.Mist).FullWidth(24).At(Anchor.Top, 0, -ItemsTop - 54).Inactive())
            .ToList();
        // The height of 294 is two rows of tiles, 142 each, and the gap of 10 between them. It
        // must change with the tile size in ItemTab.
        var lists = Tabs.Select(tab => ItemTab.Build(tab.Kind, tab.StorageKey).FullWidth(294).At(Anchor.Bottom, 0, 20)).ToList();
        // The order of the last parts matters: the lock lies over the items, the purchase offer
        // over the lock, and the preparing cover over everything in the card.
        var card = Ui.Card(radius: 24).Sized(CardWidth, 552).At(Anchor.Right, -24, -14).SlidingIn(80, 0)
            .With(Characters(out var carousel), Ui.Row(8).At(Anchor.Top, 0, -ItemsTop).With(buttons)).With(titles)
            .With(Ui.Group(ItemsNode).With(lists))
            .With(ItemsLock().As(out var itemsLock), Purchase(out var buy, out var price).As(out var purchase))
            .With(Preparing().As(out var preparing));
        // The blocker's group has no picture, so the menu's model stays in sight beside the card.
        var layer = Ui.Layer("Customisation", UiOrder.Page).With(
            Ui.Group("Blocker").Having(new Blocker()),
            Ui.Header("CUSTOMISE", out var back).As(out var header),
            WalletPills.Row(),
            card,
            Ui.Card(Tone.Glass, 16).Sized(220, 62).At(Anchor.BottomLeft, 24, 70).SlidingIn(-60, 0).With(
                Ui.Picture(null).Sized(42, 28).At(Anchor.Left, 16).As(out var flag),
                Ui.Heading("", 28).Aligned(Anchor.Left).Inset(70, 8, 12, 18).As(out var name),
                Ui.Text("", 14, Theme.Mist).Aligned(Anchor.Left).Inset(70, 41, 12, 4).As(out var country)));
        header.GetBelow<Label>().Outlined();
        // The lists must stay in step: entry 1 of AssetsList, AssetNameList and AssetsButtonList
        // is HAIR, and entry 1 of CharacterPrices belongs to the second page of the carousel.
        // Filtering or sorting one alone would show or sell the wrong thing.
        var screen = layer.Node.Add(new CharacterCustomization
        {
            NameText = name,
            countryNameText = country,
            CountryImage = flag,
            CharacterCoinPriceText = price,
            CharacterPrices = [.. Cast.All.Select(character => character.Price)],
            Carousel = carousel,
            CharacterLockUI = purchase,
            AssrtLockUI = itemsLock.Node,
            PreparingUI = preparing.Node,
            AssetsList = lists,
            AssetNameList = [.. titles.Select(title => title.Node)],
            AssetsButtonList = [.. buttons.Select(button => button.Node.Get<Image>())],
            SelectedAssetSprite = Ui.TabFace(true),
            UnselectedAssetSprit = Ui.TabFace(false),
            SelectedItemOutline = Ui.Picture(Shapes.Rounded(2), Theme.Lime).Sized(48, 4).At(Anchor.Bottom, 0, 2).Node,
        });
        foreach (var (index, button) in buttons.Index())
            button.OnClick(() => screen.DisplayAsset(index));
        back.OnClick(screen.Back);
        buy.OnClick(screen.BuyCharacterByCoin);
        return screen;
    }

    private static Node Characters(out PageCarousel carousel)
    {
        var pages = Cast.All.Select((character, i) => Ui.Pressable(character.Name).Sized(96, 128).Repeatable().With(
            Ui.Picture(Portraits.Of(character.Look, i)).Sized(92).At(Anchor.Top, 0, -4),
            Ui.Heading(character.Name.ToUpperInvariant(), 21).FullWidth(26).At(Anchor.Bottom))).ToList();
        // The local copy is needed because a lambda cannot capture an out parameter, and the
        // clicks and frame updates below use the carousel.
        var list = carousel = Ui.Carousel(0, pages).Inset(64, 0, 64, 0).Having(new MenuCarousel { isCharacterCustomization = true });
        foreach (var (index, page) in pages.Index())
        {
            // The zoom is read from the current page on each frame, not set by the click, so it
            // follows a page change however it came about.
            page.OnClick(() => list.GoTo(index)).Having(new EveryFrame(() =>
                page.Box.Zoom = Maths.Approach(page.Box.Zoom, index == list.Page ? 1 : 0.74f, 0.03f)));
        }

        // The ring is a sibling of the list, not part of a page, so it stays in the middle while
        // portraits pass under it. At 102 wide it clears a full-size portrait of 92 by 5 on either
        // side.
        return Ui.Group("Characters").FullWidth(132).At(Anchor.Top, 0, -12).With(
            list,
            Ui.Picture(Shapes.Outline(Shapes.FullyRound, 4), Theme.Lime).Sized(102).At(Anchor.Top, 0, -1),
            list.PreviousButton = Ui.IconButton("Previous", Icon.ChevronLeft).Sized(46).At(Anchor.Left, 14, 14).Repeatable()
                .OnClick(list.Previous),
            list.NextButton = Ui.IconButton("Next", Icon.ChevronRight).Sized(46).At(Anchor.Right, -14, 14).Repeatable().OnClick(list.Next));
    }

    // The lock hides the items outright rather than only covering them, so that nothing of theirs shows through its offer.
    private static Image ItemsLock() => Ui.Picture(Shapes.Rounded(18), Theme.Navy).Named("Items lock")
        .Inset(10, ItemsTop - 4, 10, 10).Having(new Blocker()).Having(new StandsInFor(ItemsNode)).Inactive();

    private static Node Purchase(out Button buy, out Label price)
    {
        buy = Ui.PriceButton("Buy character", Currencies.Coin, "").Sized(220, 64).At(Anchor.Centre, 0, -96).Keyed(Key.Enter);
        // The button is built with an empty price, and its label is fetched here so that the
        // screen can write the price of the character in view.
        price = buy.Node.GetBelow<Label>();
        // A separate node from the lock, as the screen switches the two through different fields.
        // Both start hidden.
        return Ui.Group("Purchase").Inset(10, ItemsTop, 10, 10).PoppingIn().Inactive().With(
            Ui.Glyph(Icon.AccountLock, 96, Theme.Gold).At(Anchor.Centre, 0, 104),
            Ui.Heading("SIGN THIS PLAYER", 44).FullWidth(54).At(Anchor.Centre, 0, 18),
            Ui.Text("A new face on the pitch, and a new kit for your team.", 18, Theme.Mist).FullWidth(26).At(Anchor.Centre, 0, -28),
            buy);
    }

    /// <summary>
    /// Unlike the other two covers this one starts visible, so the card opens behind it until the
    /// screen hides it. The row shows costumes 0 to 3, so the wardrobe needs at least four; the
    /// character passed as 0 plays no part in a costume's picture. Each shirt bobs at its own
    /// figure, from 0.9 to 1.29, so they do not move as one.
    /// </summary>
    private static Image Preparing() =>
        Ui.Picture(Shapes.Panel(Tone.Card, 24, raised: false)).Named("Preparing").Having(new Blocker()).With(
            Ui.Row(4).At(Anchor.Centre, 0, 50).With(Enumerable.Range(0, 4).Select(kit =>
                Ui.Picture(ItemPictures.Of(AssetType.custume, kit, 0)).Sized(116).Bobbing(0, 16, 0.9f + 0.13f * kit))),
            Ui.Heading("OPENING THE LOCKER ROOM", 34).FullWidth(44).At(Anchor.Centre, 0, -62).Pulsing(0.03f));
}
