namespace Homeground.Content.Scenes.Services;

/// <summary>What one of the game's own ads says: a tip, or a pointer to a mode.</summary>
public sealed record Advert(string Title, string Line, Icon Icon, Tone Tone)
{
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("LIFT THE CUP", "Win four rounds for 130 gems and 1000 coins.", Icon.Trophy, Tone.Violet),
        new("CLIMB THE CAREER", "Every level pays, and some pay a chest.", Icon.StairsUp, Tone.Blue),
        new("TRY TABLE TENNIS", "Slice it, lift it, swing it round the net.", Icon.TableTennis, Tone.Red),
        new("POWER UP", "A super power can turn a football match.", Icon.LightningBolt, Tone.Orange),
        new("LOOK THE PART", "New hair, new boots, a new kit.", Icon.TshirtCrew, Tone.Green),
        new("HIT THE TARGET", "Challenges sharpen every stroke you have.", Icon.BullseyeArrow, Tone.Red),
        new("FILL THE STANDS", "More fans open bigger arenas and prizes.", Icon.AccountGroup, Tone.Blue),
    ];

    public bool IsTableTennis => Icon is Icon.TableTennis or Icon.BullseyeArrow;

    /// <summary>The tag that tells an ad from the game.</summary>
    public static Image Mark() =>
        Ui.Picture(Shapes.Rounded(4), Theme.Gold).Named("Ad mark").Sized(30, 20).With(Ui.Text("Ad", 14, Theme.Navy));
}
