namespace Homeground.Content.Scenes.Shell.Stadiums;

/// <summary>The picture of each stadium, as a place for the chosen sport.</summary>
public static class StadiumPictures
{
    private static readonly Postcard[] Cards =
    [
        new(Landscapes.Town, 0x2F7FE0, 0xCDEBFF, 0xC2664A, 0xC6F432),
        new(Landscapes.Coast, 0x5A3AA8, 0xFFAE5C, 0xC4527A, 0xFF8A1F),
        new(Landscapes.City, 0x120A38, 0xB8339A, 0x1C1448, 0xFF4FD8),
        new(Landscapes.Peaks, 0x3F8FE6, 0xE3F1FF, 0x5B78B5, 0xE63946),
        new(Landscapes.Gala, 0x08133A, 0x2F62D9, 0x23409A, 0xDCE8FF),
        new(Landscapes.Town, 0x33408F, 0xFFC078, 0x8A4A48, 0xE63946),
        new(Landscapes.Coast, 0x1591E6, 0xC2F6FF, 0x0FB5C4, 0xFFD84A),
        new(Landscapes.City, 0x04152E, 0x12869E, 0x0A2342, 0x3DFFC0),
        new(Landscapes.Peaks, 0x3B3F96, 0xFFB9C4, 0x5A5CB0, 0x4FD8FF),
        new(Landscapes.Gala, 0x220A2E, 0xC2452F, 0x6A1F3F, 0xFFC933),
    ];

    /// <summary>The fifth scene is an indoor arena in table tennis, but a desert ground in football.</summary>
    private static readonly Dictionary<int, Postcard> FootballCards = new()
    {
        [4] = new(Landscapes.Desert, 0x1594B8, 0xFFE6B0, 0xDDA45E, 0x0FB5A5),
        [9] = new(Landscapes.Desert, 0x2A78B8, 0xFFCB80, 0xC9803E, 0xFFC933),
    };

    private static readonly Memo<Sport, Sprite[]> Framed = new(sport =>
        [.. CardsOf(sport).Select(card =>
            PaintedSprite.Covering("Stadium", Postcard.Width, Postcard.Height, 20, sketch => card.Paint(sketch, sport)))]);

    /// <summary>
    /// By the card rather than the sport: a backdrop shows neither pitch nor table, so a stadium that both sports share has
    /// one backdrop, which the menu paints ahead whichever sport is chosen then.
    /// </summary>
    private static readonly Memo<Postcard, Sprite> BackdropOf = new(card =>
        PaintedSprite.Covering("Stadium backdrop", Postcard.Width, Postcard.Skyline, 0, sketch =>
        {
            sketch.Fill(Ink.Vertical(0, Postcard.Skyline, card.Sky, card.Horizon));
            card.Landscape(sketch, card);
            sketch.Fill(Ink.Vertical(0, Postcard.Skyline, Theme.Navy.WithAlpha(0.7f), Theme.Navy.WithAlpha(0.82f), Theme.Navy));
        }));

    private static readonly Memo<Sport, Sprite[]> Dimmed = new(sport => [.. CardsOf(sport).Select(card => BackdropOf[card])]);

    /// <summary>With rounded corners, for a card.</summary>
    public static IReadOnlyList<Sprite> All => Of(SportChoice.Current.Sport);

    /// <summary>Only the sky and the landscape, dimmed to lie behind a whole screen.</summary>
    public static IReadOnlyList<Sprite> Backdrops => Dimmed[SportChoice.Current.Sport];

    /// <summary>The cards of one sport, whichever is chosen.</summary>
    public static IReadOnlyList<Sprite> Of(Sport sport) => Framed[sport];

    private static IEnumerable<Postcard> CardsOf(Sport sport) =>
        Cards.Select((card, stadium) => sport == Sport.Football ? FootballCards.GetValueOrDefault(stadium, card) : card);
}
