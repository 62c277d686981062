/*
 * Builds the carrom half of the store: a preview table on the left, with a shelf of board cards
 * and a shelf of cloth cards on the right. A click only calls the store object, and nothing here
 * records the choice. Instead, callbacks that run every frame read the saved preferences and the
 * store's current cloth, then update the preview and the marks on the cards. A card's place in its
 * list is the skin index used throughout.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Shops;

namespace Homeground.Content.Scenes.Rewards.Shops;

/// <summary>The store's carrom boards and cloths, beside a preview of the two together.</summary>
internal static class CarromShelf
{
    private const float PreviewWidth = 440;
    private const float CardWidth = 181;

    /// <summary>
    /// The position of a name is the index handed to the store and compared with the saved one, so
    /// changing the order changes which cloth a saved choice means. CarromPieces.ClothTints must
    /// follow the same order.
    /// </summary>
    private static readonly string[] ClothNames = ["SLATE", "MEADOW", "VELVET", "EMBER"];

    private static readonly PaintedSprite Cloth =
        PaintedSprite.Covering("Cloth", 1400, 900, 14, sketch => CarromPieces.Cloth.PaintInto(sketch, 0, 0, 1400, 900));

    private static int Board => Run.Current.Prefs.GetIndex(PrefKeys.BoardSkinIndex, BoardSkin.All.Count);
    private static int Background => Run.Current.Prefs.GetIndex(PrefKeys.BgSkinIndex, ClothNames.Length);

    public static Node Build(store_data_manager store) => Ui.Group("Shelf").With(
        Preview(store),
        Shelf("BOARDS", BoardSkin.All.Select((board, i) => BoardCard(store, board, i))).At(Anchor.TopRight),
        Shelf("CLOTHS", ClothNames.Select((name, i) => ClothCard(store, name, i))).At(Anchor.BottomRight));

    /// <summary>
    /// The board follows the saved preference, but the cloth follows the store's currentBgIndex, so
    /// it can show a cloth that is not the one marked in use. If that index has no tint, or its
    /// tint is fully transparent, the cloth is tinted white.
    /// </summary>
    private static Image Preview(store_data_manager store) => Ui.Card().FullHeight(PreviewWidth).At(Anchor.Left).PoppingIn().With(
        Ui.Picture(Cloth).Inset(8).As(out var cloth),
        Ui.Picture(null).Sized(368).At(Anchor.Top, 0, -36).As(out var board).With(Pieces()),
        Ui.Heading("YOUR CARROM TABLE", 30).Outlined().FullWidth(40, 20).At(Anchor.Bottom, 0, 28))
        .Having(new EveryFrame(() =>
        {
            board.Sprite = BoardSkin.All[Board].Picture;
            cloth.Tint = CarromPieces.ClothTints.ElementAtOrDefault(store.currentBgIndex) is { A: > 0 } tint ? tint : Color.White;
        }));

    private static IEnumerable<Image> Pieces()
    {
        const float Size = 27;
        yield return Ui.Picture(CarromPieces.Queen).Sized(Size);
        for (var i = 0; i < 6; i++)
        {
            // Sine gives x and cosine gives y, so the ring starts at the top and goes round in
            // steps of 60 degrees: piece 0 is white at (0, 22), piece 1 is black at about (19,
            // 11).
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 6);
            yield return Ui.Picture(i % 2 == 0 ? CarromPieces.White : CarromPieces.Black).Sized(Size).At(Anchor.Centre, 22 * sin, 22 * cos);
        }

        var striker = Ui.Picture(null).Sized(36).At(Anchor.Centre, 0, -122);
        yield return striker.Having(new EveryFrame(() =>
            striker.Sprite = Run.Current.Prefs.GetItem(PrefKeys.ActiveSkinIndex, CarromPieces.Strikers)));
    }

    /// <summary>
    /// The heading is as wide as the row under it: four cards of 181 and 30 for the gaps make 754.
    /// A fifth card would need a new width.
    /// </summary>
    private static Stack Shelf(string title, IEnumerable<INodeOwner> cards) => Ui.Column(4).With(
        Ui.Heading(title, 22, Theme.Mist).Aligned(Anchor.Left).Sized(4 * CardWidth + 30, 26),
        Ui.Row().With(cards.Select((card, i) => card.PoppingIn(0.04f * i))));

    private static Image BoardCard(store_data_manager store, BoardSkin board, int index)
    {
        // Only the label differs. Both buttons make the same call, so the store has to tell the
        // free board from the others by its index.
        var choose = index == store_data_manager.FreeBoard ? Ui.Button("USE", Tone.Blue) : Ui.Button("WATCH", Tone.Main, Icon.PlayCircle);
        choose.Named(board.Name).OnClick(() => store.CallGroundUnlock(index));
        return Choice(Ui.Card(Tone.Quiet, 16).Sized(CardWidth, 240), board.Name.ToUpperInvariant(), choose, () => Board == index,
            Ui.Picture(board.Picture).Sized(138).At(Anchor.Top, 0, -14));
    }

    private static Button ClothCard(store_data_manager store, string name, int index)
    {
        var card = Ui.Pressable($"{name} preview", Shapes.Panel(Tone.Quiet, 16)).Sized(CardWidth, 184).OnClick(Look);
        var choose = Ui.Button("USE", Tone.Blue).Named(name).OnClick(Look).OnClick(() => store.SelectBG(index));
        return Choice(card, name, choose, () => Background == index,
            Ui.Picture(Shapes.Panel(ClothTone(index), 10, raised: false)).FullWidth(82, 12).At(Anchor.Top, 0, -12));

        void Look() => store.CallBGnlock(index);
    }

    /// <summary>
    /// Indexes the tints directly, without the preview's fallback, so every cloth name needs a
    /// tint.
    /// </summary>
    private static Tone ClothTone(int index) =>
        new(Color.Rgb(0x7C93C4) * CarromPieces.ClothTints[index], Color.Rgb(0x3A4F85) * CarromPieces.ClothTints[index], Color.White);

    /// <summary>
    /// The frame and the button share the card's foot. One assignment sets both from the same test,
    /// so exactly one of them is active after each frame.
    /// </summary>
    private static T Choice<T>(T card, string name, Button choose, Func<bool> isInUse, Image picture) where T : INodeOwner => card.With(
        picture,
        Ui.Heading(name, 22).FullWidth(28, 10).At(Anchor.Bottom, 0, 54),
        choose.FullWidth(40, 12).At(Anchor.Bottom, 0, 10),
        Ui.Frame(16).As(out var frame).With(
            Ui.Heading("IN USE", 22, Theme.Lime).FullWidth(40).At(Anchor.Bottom, 0, 10),
            Celebrations.Tick(30).At(Anchor.TopRight, -6, -6)))
        .Having(new EveryFrame(() => choose.Node.Active = !(frame.Node.Active = isInUse())));
}
