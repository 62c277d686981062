/*
 * Builds the menu page that lays the challenges out as tiles in one horizontally scrolling row.
 * Build turns Challenge.All into tiles through Tile, adds the closing tile from Finish, and hands
 * the tiles and the scroller to a ChallengeManager on the same page. Tile gives its ChallengeLevel
 * the path bar, the medallion, three state sprites and the play button template. The medallion's
 * sprite is the shared state: a check on each frame reads it and sets the card's opacity and
 * status text to match.
 */
using Homeground.Content.Scenes.Shell;
using Homeground.Content.Scenes.TableTennis.Tutorial;
using Homeground.Game.Competitions.Challenges;
using Homeground.Game.Services;

namespace Homeground.Content.Scenes.Competitions.Challenges;

/// <summary>The menu's page of target challenges: a row of tiles along a path, which scrolls across the screen's own width.</summary>
public static class ChallengeList
{
    /// <summary>
    /// Tile also uses the width, together with Gap, to size and place the path bar, so a change
    /// here moves the path with the tiles.
    /// </summary>
    private const float TileWidth = 250;
    private const float TileHeight = 464;
    private const float Gap = 22;

    /// <summary>
    /// The button is 16 units narrower than the tile on each side. Its 92 units from the bottom put
    /// it 16 above the card's lower edge, because the card leaves 76 units free for the path.
    /// </summary>
    private static readonly Template<Button> PlayButton = new("PLAY", () =>
        Ui.Button("PLAY", icon: Icon.Play).Sized(TileWidth - 32, 58).At(Anchor.Bottom, 0, 92).Keyed(Key.Enter).Pulsing(0.04f));

    public static Template Template { get; } = new("Challenges", Build);

    private static ChallengeManager Build()
    {
        // The tiles are made once, in the order of Challenge.All, because the same array goes both
        // into the grid below and to the manager.
        ChallengeLevel[] tiles = [.. Challenge.All.Select(Tile)];
        // The grid gets one column more than there are tiles, so that the closing tile stays in
        // the same row: 12 challenges make 13 columns.
        var page = Ui.OpenPage("CHALLENGES", out var back,
            Ui.Text("One ball, one stroke. The nearer the bullseye, the bigger the prize.", 19, Theme.Mist)
                .Aligned(Anchor.Left).FullWidth(28, 32).At(Anchor.Top),
            Ui.Scroll(Ui.Grid(tiles.Length + 1, Gap, padding: 28).With(tiles).With(Finish()), horizontal: true)
                .FullWidth(520).At(Anchor.Centre, 0, 16).As(out var list));
        var manager = page.With(WalletPills.Row())
            .Having(new BannerCall { BannnerToHide = true, RectToHide = true, LongBannerToShow = true })
            .Node.Add(new ChallengeManager { All_Challenges = tiles, scroller = list });
        // The back button comes out of OpenPage, but its handler belongs to the manager, so it can
        // be wired only after the manager has been added.
        back.OnClick(manager.SetCareerFalse);
        return manager;
    }

    /// <summary>The end of the path. It also leaves the list room to scroll the last tile into view.</summary>
    private static Node Finish() => Ui.Group("Finish").Sized(TileWidth, TileHeight).With(
        Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.4f)).Sized(TileWidth).At(Anchor.Centre, 0, 70).Spinning(30),
        Ui.Picture(ChallengePictures.Target).Sized(130).At(Anchor.Centre, 0, 70),
        Ui.Heading("SHARPSHOOTER", 32, Theme.Gold).FullWidth(40, 10).At(Anchor.Centre, 0, -60),
        PracticeGear.Emblem(Icon.FlagCheckered, Tone.Light, 52).CentredAt(Anchor.Bottom, 0, 32));

    /// <summary>
    /// Select supplies the index, which counts from 0, so the captions and the node's name add 1.
    /// </summary>
    private static ChallengeLevel Tile(Challenge challenge, int index)
    {
        var lesson = challenge.Lesson;
        // The path bar is as wide as a tile and a gap, 272 units, and its centre is shifted by
        // half of that, 136. It therefore runs from the middle of this tile to the middle of the
        // next. The medallion comes after it, to lie over the bar's start.
        var tile = Ui.Group($"Challenge {index + 1}").Sized(TileWidth, TileHeight).With(
            Ui.Card(Tone.Quiet).Inset(0, 0, 0, 76).As(out var card).With(
                Ui.Picture(ChallengePictures.Plan(challenge)).FullWidth(170, 10).At(Anchor.Top, 0, -10),
                Ui.Text($"CHALLENGE {index + 1}", 14, Theme.Mist).FullWidth(20, 16).At(Anchor.Top, 0, -190),
                Ui.Heading(challenge.Name, 34).FullWidth(42, 16).At(Anchor.Top, 0, -208),
                Ui.Row(6).At(Anchor.Top, 0, -260).With(
                    Ui.Text("Up to", 15, Theme.Mist).Sized(46, 28),
                    Ui.Picture(Currencies.Coin).Sized(26), Ui.Heading($"{Challenge.Coins[0]}", 24).Sized(44, 28),
                    Ui.Picture(Currencies.Gem).Sized(26), Ui.Heading($"{Challenge.Gems[0]}", 24).Sized(18, 28)),
                PracticeGear.Emblem(lesson.Style.Icon, lesson.Style.Tone, 38).At(Anchor.TopLeft, 18, -134),
                Ui.Heading("", 26).FullWidth(58, 16).At(Anchor.Bottom, 0, 16).As(out var status)),
            Ui.Progress(out var path).Sized(TileWidth + Gap, 12).CentredAt(Anchor.Bottom, (TileWidth + Gap) / 2, 32),
            Ui.Picture(ChallengePictures.Locked).Sized(52).CentredAt(Anchor.Bottom, 0, 32).As(out var state));
        path.Fill = 0;
        return tile.Having(new EveryFrame(() =>
        {
            // The comparison works because ChallengeLevel is given these same static sprites. A
            // sprite that is neither Done nor Locked counts as the challenge to play.
            var (isDone, isLocked) = (state.Sprite == ChallengePictures.Done, state.Sprite == ChallengePictures.Locked);
            card.Box.Alpha = isLocked ? 0.55f : 1;

            // The challenge to play next has its button where the others tell their state.
            (status.Text, status.Color) = isDone ? ("COMPLETED", Theme.Lime) : isLocked ? ("LOCKED", Theme.Mist) : ("", Theme.Mist);
        })).Add(new ChallengeLevel
        {
            FiilImage = path,
            stateImage = state,
            lockspprite = ChallengePictures.Locked,
            currentsprite = ChallengePictures.Current,
            completeprite = ChallengePictures.Done,
            PlayButtonPrefabe = PlayButton,
        });
    }
}
