/*
 * Builds one tab of the customisation card: a hidden layer with a grid of tiles, driven by a
 * PlayercustomeAssets. A tile's index is its item's index throughout, in the clicks, the locks and
 * the pictures. The pictures are filled in later, by a frame update that watches which character
 * is chosen, and a locked item's price and video buttons come from the Offer template.
 */
using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Scenes.Shell.Customisation;

/// <summary>The six items of one kind, as a grid of tiles.</summary>
public static class ItemTab
{
    /// <summary>The name of a tile's caption, which an offer on the tile stands in for.</summary>
    private const string NameNode = "Name";

    private static readonly Template<GetCharacterAsset> Offer = new("Offer", BuildOffer);

    public static PlayercustomeAssets Build(AssetType kind, string storageKey)
    {
        var tiles = Enumerable.Range(0, CharacterCustomValue.ItemCount).Select(item => Tile(kind, item)).ToList();
        // Three tiles of 180 and two gaps of 10 fill 560, the width of the row of tabs above. Each
        // tile pops in 0.02 after the one before, so the sixth starts at 0.1.
        var layer = Ui.SubLayer($"{kind} items").With(Ui.Grid(3, 10).With(tiles.Select((tile, i) => tile.Button.PoppingIn(0.02f * i))));
        // All four tabs occupy the same place in the card, so each is built hidden.
        layer.SetShown(false);
        // LockButtons follows the order of the tiles, so entry 4 is the badge of the item that
        // SelectAsset(4) chooses.
        var tab = layer.Node.Add(new PlayercustomeAssets
        {
            assettype = kind,
            ValuestorageKey = storageKey,
            LockButtons = [.. tiles.Select(tile => tile.Lock)],
            SelectedOutline = Ui.Frame().With(Corner(Icon.CheckBold, Tone.Main)).Node,
            VideoButton = Offer,
        });
        foreach (var (item, tile) in tiles.Index())
            tile.Button.OnClick(() => tab.SelectAsset(item));
        // Starts as null, which equals no character, so the first one found always gets its
        // pictures.
        int? pictured = null;
        return tab.Having(new EveryFrame(() =>
        {
            // Waits while there is no customisation screen, and does nothing while the character
            // is the one already pictured, so portraits are asked for only on a change.
            if (CharacterCustomization.instance?.currentCharacterindex is not { } character || character == pictured)
                return;
            pictured = character;
            foreach (var (item, tile) in tiles.Index())
                tile.Picture.Sprite = ItemPictures.Of(kind, item, character);
        }));
    }

    /// <summary>
    /// The picture stays empty until the tab's frame update knows the character. The lock badge is
    /// returned as a node because it is switched on and off as a whole.
    /// </summary>
    private static (Button Button, Image Picture, Node Lock) Tile(AssetType kind, int item)
    {
        var name = ItemPictures.NameOf(kind, item);
        var button = Ui.Pressable(name, Shapes.Panel(Tone.Quiet, 14, raised: false)).Sized(180, 142).With(
            Ui.Picture(null).Sized(96).At(Anchor.Top, 0, -10).As(out var picture),
            Ui.Heading(name.ToUpperInvariant(), 20).Named(NameNode).FullWidth(28, 10).At(Anchor.Bottom, 0, 6),
            Corner(Icon.Lock, Tone.Gold).As(out var badge));
        return (button, picture, badge.Node);
    }

    /// <summary>
    /// Serves both the lock and the tick of the selected item, which therefore take the same corner
    /// of a tile.
    /// </summary>
    private static Image Corner(Icon icon, Tone tone) => Ui.Picture(Shapes.Panel(tone, Shapes.FullyRound, raised: false)).Sized(28)
        .At(Anchor.TopRight, -8, -8).With(Ui.Glyph(icon, 18, tone.Ink));

    private static GetCharacterAsset BuildOffer()
    {
        // On a tile of 180 the insets of 6 leave 168, which holds the buttons of 104 and 58 with 6
        // between them.
        var offer = Ui.Group("Offer").FullWidth(44, 6).At(Anchor.Bottom, 0, 6).PoppingIn().With(
            Ui.Fill(Tone.Quiet.Bottom).Inset(12, 8, 12, 0),
            Ui.PriceButton("Buy item", Currencies.Gem, $"{PlayercustomeAssets.GemPrice}").Sized(104, 44).At(Anchor.Left).As(out var gems),
            Ui.IconButton("Watch for item", Icon.MoviePlay, Tone.Orange).Sized(58, 44).At(Anchor.Right).As(out var video))
            .Having(new StandsInFor(NameNode)).Add(new GetCharacterAsset());
        // Relies on the icon being the button's first child; the inset fits it to this smaller
        // button.
        video.Node.Children[0].Inset(8);
        gems.OnClick(offer.CallBuyAsset);
        video.OnClick(offer.CallBuyVideoAsset);
        return offer;
    }
}
