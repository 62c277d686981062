namespace Homeground.Content.Art.TableTennis;

/// <summary>The three materials that a colour scheme paints. The match and its arena share them through the run.</summary>
public sealed class CourtCoatings
{
    public static IReadOnlyList<(Color Floor, Color Background, Color Court)> Schemes { get; } =
    [
        (Color.Rgb(0xC8434E), Color.Rgb(0x17408F), Color.Rgb(0x1560CF)),
        (Color.Rgb(0x2F6CB8), Color.Rgb(0x142A5C), Color.Rgb(0x0F8A5C)),
        (Color.Rgb(0x6A47B0), Color.Rgb(0x2A1C5E), Color.Rgb(0x1479D6)),
        (Color.Rgb(0x1F8C86), Color.Rgb(0x0F4452), Color.Rgb(0x1B3F9E)),
        (Color.Rgb(0xCC6A3C), Color.Rgb(0x14573F), Color.Rgb(0x0F7F5A)),
    ];

    public static CourtCoatings Current => Run.Current.State<CourtCoatings>();

    /// <summary>The mat under the table.</summary>
    public Coating Floor { get; } = new() { Color = Schemes[0].Floor };

    /// <summary>The barriers.</summary>
    public Coating Stadium { get; } = new() { Color = Schemes[0].Background };

    /// <summary>The table's top.</summary>
    public Coating Court { get; } = new() { Color = Schemes[0].Court };
}
