namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>Names and portraits, which show stand-ins until the stored players are filled in.</summary>
internal static class Nameplates
{
    /// <summary>Unplaced nameplates for singles or doubles.</summary>
    public static Lineup Create(bool isDouble, float nameSize)
    {
        var human = Plate("You", Run.Current.Prefs.GetItem(PrefKeys.PlayerProfileDp, Avatars.All));
        return isDouble ? new(human, Rival(0), Rival(1), Rival(2)) : new(human, Rival(0));

        Nameplate Rival(int index) => Plate(Rivals.Names[index], Rivals.Pictures[index]);

        Nameplate Plate(string name, Sprite picture) => new(Ui.Heading(name, nameSize), Ui.Picture(picture));
    }

    /// <summary>The human's side, or the computer's.</summary>
    public static Nameplate[] Side(this Lineup lineup, bool ours) =>
        [.. (ours ? new[] { lineup.Player, lineup.Companion } : [lineup.Opponent, lineup.Opponent2]).OfType<Nameplate>()];

    /// <summary>A portrait in a ring of its side's colour.</summary>
    public static Image Ringed(this Image picture, float size, bool ours) =>
        Ui.Picture(Shapes.Rounded(Shapes.FullyRound), ours ? Tone.Blue.Top : Tone.Red.Top).Sized(size)
            .With(picture.Inset(size * 0.03f + 1));

    /// <summary>A side's portraits in a row, each over its name.</summary>
    public static Stack Presented(this Lineup lineup, bool ours, float size) => Ui.Row(4).With(lineup.Side(ours).Select(plate =>
        Ui.Group("Player").Sized(size * (lineup.Companion is null ? 1.9f : 1.3f), size + plate.Name.FontSize * 1.5f).With(
            plate.Picture.Ringed(size, ours).At(Anchor.Top),
            plate.Name.FullWidth(plate.Name.FontSize * 1.3f, 4).At(Anchor.Bottom))));
}

/// <summary>One player's name and portrait on a screen.</summary>
internal sealed record Nameplate(Label Name, Image Picture);

/// <summary>The nameplates of a match's players: two in singles, four in doubles.</summary>
internal sealed record Lineup(Nameplate Player, Nameplate Opponent, Nameplate? Companion = null, Nameplate? Opponent2 = null);
