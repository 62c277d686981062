/*
 * Holds the flag pictures, composed from the layers in FlagPaint on a sheet of 60 by 40. A flag is
 * a name and a list of layers painted in order, usually bands or a plain field first and emblems
 * on top. The colour names here are FlagPaint's own shades. All feeds Names, while Neutral stands
 * outside both, so a lookup by country name has to fall back to it separately.
 */
using static Homeground.Content.Art.Flags.FlagPaint;

namespace Homeground.Content.Art.Flags;

/// <summary>The flags of the countries that the game knows, each named as geolocation services spell its country.</summary>
public static class CountryFlags
{
    /// <summary>For a player whose country is not known.</summary>
    public static PaintedSprite Neutral { get; } = Flag("World", Field(Sky), sheet => sheet.Icon(Icon.Earth, 30, 20, 30, White));

    /// <summary>
    /// Repeating a colour widens its band: Canada's red, white, white, red gives widths of 15, 30
    /// and 15. Crescents are a disc with a smaller one in the field's colour over it. For Turkey
    /// the white disc spans 12 to 32 and the red one 16.6 to 32.6, which leaves 4.6 units at the
    /// left and an opening at the right. The layer order is therefore part of the design, and the
    /// name must stay as the geolocation services spell it.
    /// </summary>
    public static IReadOnlyList<PaintedSprite> All { get; } =
    [
        Flag("Argentina", Rows(Sky, White, Sky), Disc(30, 4.4f, Yellow)),
        Flag("Australia", Field(DarkBlue), sheet => sheet.Within(0, 0, 30, 20, canton => canton.Stretched(60, 40, UnionFlag)),
            Star(15, 30, 5.5f, White, 7), Star(45, 8, 2.8f, White), Star(38, 18, 2.8f, White), Star(52, 15, 2.8f, White),
            Star(45, 33, 2.8f, White)),
        Flag("Austria", Rows(Red, White, Red)),
        Flag("Bangladesh", Field(DarkGreen), Disc(27, 12, Red)),
        Flag("Belgium", Columns(Black, Yellow, Red)),
        Flag("Brazil", Field(Green), Shape("M5 20L30 4L55 20L30 36Z", Yellow), Disc(30, 9.5f, DarkBlue),
            Shape("M21 17.5Q31 16 39 23", Ink.Stroke(White, 1.8f))),
        Flag("Canada", Columns(Red, White, White, Red), sheet => sheet.Icon(Icon.LeafMaple, 30, 20, 28, Red)),
        Flag("Chile", Rows(White, Red), Shape("M0 0H20V20H0Z", Blue), Star(10, 10, 5.5f, White)),
        Flag("China", Field(Red), Star(10, 11, 6, Yellow), Star(20, 4.5f, 2, Yellow), Star(24, 9, 2, Yellow), Star(24, 15, 2, Yellow),
            Star(20, 19, 2, Yellow)),
        Flag("Colombia", Rows(Yellow, Yellow, Blue, Red)),
        Flag("Czechia", Rows(White, Red), Shape("M0 0L30 20L0 40Z", Blue)),
        Flag("Denmark", Field(Red), NordicCross(6, White)),
        Flag("Egypt", Rows(Red, White, Black), sheet => sheet.Icon(Icon.Shield, 30, 20, 11, Yellow.Darker(0.2f))),
        Flag("Finland", Field(White), NordicCross(10, Blue)),
        Flag("France", Columns(Blue, White, Red)),
        Flag("Germany", Rows(Black, Red, Yellow)),
        Flag("Ghana", Rows(Red, Yellow, DarkGreen), Star(30, 20.5f, 7, Black)),
        Flag("Greece", Stripes(9, Blue, White), Shape("M0 0H22.2V22.2H0Z", Blue), Shape("M8.9 0H13.3V22.2H8.9ZM0 8.9H22.2V13.3H0Z", White)),
        Flag("Hungary", Rows(Red, White, Green)),
        Flag("India", Rows(Orange, White, Green), Disc(30, 5, Ink.Stroke(DarkBlue, 1)), Star(30, 20, 5, DarkBlue, 12)),
        Flag("Indonesia", Rows(Red, White)),
        Flag("Ireland", Columns(Green, White, Orange)),
        Flag("Italy", Columns(Green, White, Red)),
        Flag("Jamaica", Field(Green), Shape("M0 0L60 40V0L0 40Z", Black), Shape("M0 0L60 40M60 0L0 40", Ink.Stroke(Yellow, 6))),
        Flag("Japan", Field(White), Disc(30, 12, Red)),
        Flag("Mexico", Columns(DarkGreen, White, Red), sheet => sheet.Icon(Icon.Bird, 30, 19, 14, Orange.Darker(0.5f)),
            Shape("M24 22Q30 31 36 22", Ink.Stroke(Green, 1.4f))),
        Flag("Morocco", Field(Red), Shape("M30 10L36 28.5L20.3 17H39.7L24 28.5Z", Ink.Stroke(DarkGreen, 1.8f))),
        Flag("Netherlands", Rows(Red, White, Blue)),
        Flag("Nigeria", Columns(Green, White, Green)),
        Flag("Norway", Field(Red), NordicCross(10, White), NordicCross(5, DarkBlue)),
        Flag("Pakistan", Columns(White, DarkGreen, DarkGreen, DarkGreen), Disc(37, 11, White),
            sheet => sheet.Circle(40, 17.5f, 10, DarkGreen), Star(42, 15.5f, 4, White)),
        Flag("Peru", Columns(Red, White, Red)),
        Flag("Poland", Rows(White, Red)),
        Flag("Portugal", Columns(DarkGreen, DarkGreen, Red, Red, Red), Disc(24, 8.5f, Yellow),
            sheet => sheet.Icon(Icon.Shield, 24, 20, 14, Red), sheet => sheet.Icon(Icon.Shield, 24, 20, 8, White)),
        Flag("Romania", Columns(Blue, Yellow, Red)),
        Flag("Senegal", Columns(Green, Yellow, Red), Star(30, 20, 7, Green)),
        Flag("Spain", Rows(Red, Yellow, Yellow, Red), sheet => sheet.Icon(Icon.ShieldCrown, 19, 20, 14, Red)),
        Flag("Sweden", Field(Blue), NordicCross(7.5f, Yellow)),
        Flag("Switzerland", Field(Red), Shape("M26 7H34V33H26ZM17 16H43V24H17Z", White)),
        Flag("Thailand", Rows(Red, White, DarkBlue, DarkBlue, White, Red)),
        Flag("Turkey", Field(Red), Disc(22, 10, White), Disc(24.6f, 8, Red), Star(34, 20, 5, White)),
        Flag("Ukraine", Rows(Blue, Yellow)),
        Flag("United Kingdom", UnionFlag),
        Flag("United States", Stripes(13, Red, White), Shape("M0 0H26V21.5H0Z", DarkBlue), sheet =>
        {
            // Twenty stars in four rows of five; the integer division picks the row. Star 7 is in
            // column 2 of row 1, at (13, 8.4). Star only returns a layer, so it is called with the
            // sheet at once.
            for (var i = 0; i < 20; i++)
                Star(3.4f + i % 5 * 4.8f, 3.4f + i / 5 * 5, 1.8f, White)(sheet);
        }),
        Flag("Vietnam", Field(Red), Star(30, 21, 12, Yellow)),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay below All; above
    /// it, All would still be null.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. All.Select(flag => flag.Name)];

    /// <summary>
    /// Serves as a whole layer for the United Kingdom and, scaled to 30 by 20, as the canton of
    /// Australia. It therefore paints its own background and covers the full 60 by 40.
    /// </summary>
    private static void UnionFlag(Sketch sheet)
    {
        const string Saltire = "M0 0L60 40M60 0L0 40";
        // The diagonal strokes are 8 wide and stick out past the corners. On a full flag the outer
        // clip would trim them, but in a canton they would run into the field around it.
        sheet.ClipRound(0, 0, 60, 40, 0);
        sheet.Fill(DarkBlue);
        sheet.Path(Saltire, Ink.Stroke(White, 8));
        sheet.Path(Saltire, Ink.Stroke(Red, 2.8f));
        // The upright cross comes after the diagonals because it has to cover them where they
        // meet. Red at 7.5 over white at 13 leaves a white edge of 2.75 on either side.
        sheet.Path("M30 0V40M0 20H60", Ink.Stroke(White, 13));
        sheet.Path("M30 0V40M0 20H60", Ink.Stroke(Red, 7.5f));
    }
}
