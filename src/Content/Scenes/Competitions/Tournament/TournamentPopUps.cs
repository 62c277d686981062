/*
 * Builds the three panels that follow a match and exposes the labels and buttons that their owner
 * has to fill or wire up. Each panel starts hidden and carries its own sound, so showing it is
 * enough to play that sound. The texts start blank and the buttons do nothing until the owner sets
 * them. The player's face on two of the panels is copied from the marker's picture on each frame.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Competitions.Tournament;

namespace Homeground.Content.Scenes.Competitions.Tournament;

/// <summary>What comes up over the bracket after a match: through to the next round, knocked out, or champion.</summary>
public sealed class TournamentPopUps
{
    /// <param name="portrait">The picture on the player's marker.</param>
    public TournamentPopUps(Image portrait)
    {
        // Made before the dialog because it is both a child of it and a property: the owner writes
        // the result here.
        Statement = Ui.Text("", 24).FullWidth(36, 30).At(Anchor.Top, 0, -240);
        Next = Ui.Button("NEXT ROUND").Sized(260, 62).At(Anchor.Bottom, 0, 30).Keyed(Key.Enter);
        Qualified = PopUp(UiSounds.Success, Ui.Dialog("YOU ARE THROUGH!", 580, 400,
            Ui.Picture(Shapes.Rays, Theme.Lime.WithAlpha(0.35f)).Sized(190).CentredAt(Anchor.Top, 0, -162).Spinning(20),
            Face(portrait, Theme.Lime).Sized(112).CentredAt(Anchor.Top, 0, -162),
            Statement,
            Next));

        // Hidden in its own right, apart from the panel around it, so showing Failed does not
        // bring up the button. It has to be switched on separately.
        Leave = Ui.Button("LEAVE", Tone.Blue, Icon.Home).At(Anchor.Bottom, 0, 30).Keyed(Key.Enter, Key.Escape).Inactive();
        Failed = PopUp(UiSounds.Failure, Ui.Dialog("KNOCKED OUT", 580, 420,
            Ui.Picture(Honours.Cup, Theme.Mist.Darker(0.35f)).Sized(130).CentredAt(Anchor.Top, 0, -164).Turned(roll: -12),
            Ui.Card(Tone.Red, Shapes.FullyRound).Sized(52).CentredAt(Anchor.Top, 52, -204).With(Ui.Glyph(Icon.CloseThick, 32)),
            Ui.Paragraph("Your run ends here. The gems you have won are yours to keep.", 20).FullWidth(60, 90).At(Anchor.Top, 0, -250),
            Leave));

        Winner = Ui.Heading("", 40).Aligned(Anchor.Left).Inset(84, 0, 20, 0);
        Home = Ui.Button("HOME", icon: Icon.Home).Sized(240, 62).At(Anchor.Centre, 0, -250).Keyed(Key.Enter, Key.Escape).PoppingIn(0.7f);
        // The prizes are read from the same constants as those on the bracket screen, so the two
        // agree when the amounts change.
        Champion = PopUp(UiSounds.Fanfare, Ui.Cover("Champion", UiOrder.Dialog).With(
            Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.4f)).Sized(640).At(Anchor.Centre, 0, 170).Spinning(24),
            Ui.Picture(Shapes.Glow, Theme.Gold.WithAlpha(0.5f)).Sized(420).At(Anchor.Centre, 0, 150),
            Celebrations.Confetti(),
            Ui.Picture(Honours.Cup).Sized(270).At(Anchor.Centre, 0, 190).PoppingIn().Bobbing(0, 8, 2.4f),
            Ui.Heading("CHAMPION", 104, Theme.Gold).Sized(700, 110).At(Anchor.Centre, 0, -4).PoppingIn(0.2f),
            Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(340, 72).At(Anchor.Centre, 0, -104).SlidingIn(0, -30, 0.35f)
                .With(Face(portrait, Theme.Gold).Sized(62).At(Anchor.Left, 5), Winner),
            Ui.Row().At(Anchor.Centre, 0, -178).SlidingIn(0, -30, 0.5f).With(
                TournamentScreen.Prize(Currencies.Gem, TournamentManager.ChampionGems),
                TournamentScreen.Prize(Currencies.Coin, TournamentManager.ChampionCoins)),
            Home));
    }

    public Node Qualified { get; }

    public Label Statement { get; }

    public Button Next { get; }

    public Node Failed { get; }

    public Button Leave { get; }

    public Node Champion { get; }

    public Label Winner { get; }

    public Button Home { get; }

    /// <summary>
    /// The canvas is switched off as it is built, and the speaker plays when it is enabled, so the
    /// sound comes with each showing and not with the building of the scene.
    /// </summary>
    private static Node PopUp(Sound sound, Canvas canvas) =>
        canvas.Inactive().Having(new Speaker { Sound = sound, PlaysOnEnable = true }).Node;

    /// <summary>
    /// Copying the sprite once would freeze the picture that the marker had at construction.
    /// Reading it on each frame lets a picture set later reach the pop-ups too.
    /// </summary>
    private static Image Face(Image portrait, Color ring) => Ui.Picture(Shapes.Rounded(Shapes.FullyRound), ring)
        .With(Ui.Picture(portrait.Sprite).Inset(3).As(out var face)).Having(new EveryFrame(() => face.Sprite = portrait.Sprite));
}
