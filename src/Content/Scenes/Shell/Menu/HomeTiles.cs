/*
 * Builds the large tiles on the right of the home screen, leaving it to HomeScreen to attach what
 * a press does. Play is a wide tile of its own, and the other four go through Tile, which lays out
 * title, detail and art alike. Progress is read from the stored preferences: Play and League look
 * again in each frame, while Career reads its level once, as it is built. The tile faces are
 * painted by PaintFace and kept by tone.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Art.Prizes;
using Homeground.Content.Scenes.Competitions.Career;
using Homeground.Content.Scenes.Football.Powers;
using Homeground.Content.Scenes.Rewards.League;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The home screen's ways to play. Each shows a picture and how far the player has come.</summary>
public static class HomeTiles
{
    public const float Width = 500;
    public const float Gap = 12;

    private const float Radius = 18;

    /// <summary>
    /// One sprite serves a tone at both tile sizes, since PaintFace measures from the sketch's own
    /// width and height.
    /// </summary>
    private static readonly Memo<Tone, PaintedSprite> Faces =
        new(tone => new PaintedSprite("Tile", sketch => PaintFace(sketch, tone)) { Bleed = 16 });

    private static readonly PaintedSprite Racket = PaintedSprite.Fitted("Racket", 100, 100, sketch =>
    {
        var wood = Ink.Linear(44, 0, 60, 0, Color.Rgb(0xF0C887), Color.Rgb(0xB97F3E));
        sketch.Turned(32, 50, 50, racket =>
        {
            racket.Round(45, 60, 14, 42, 5, wood);
            racket.Rect(50.5f, 72, 3, 30, Theme.Navy);
            racket.Oval(53.5f, 36, 33, 36, Color.Rgb(0x8A5A26));
            racket.Oval(52, 35, 33, 36, Color.Rgb(0xEFC585));
            // The clip ends at y 62 while the wooden blade reaches 71, so bare wood shows between
            // the rubber and the handle.
            racket.Clipped("M0 -9H100V62H0Z", rubber => rubber.Oval(52, 35, 31, 34, Ink.Radial(38, 18, 56, Tone.Red.Top, Tone.Red.Bottom)));
            racket.Arc(52, 34, 25, -80, 60, Ink.Stroke(Color.White.WithAlpha(0.4f), 3));
        });
        sketch.Circle(13, 50, 10, Ink.Radial(10, 46, 15, Color.White, Color.White, Theme.Mist));
    });

    private static readonly Sprite Shirt = KitPictures.Of(Costume.All[2]);
    private static readonly Sprite Boot = KitPictures.Of(Boots.All[3]);

    /// <summary>
    /// A property rather than a field, so that a read goes to the run that is current at that
    /// moment.
    /// </summary>
    private static Prefs Prefs => Run.Current.Prefs;

    public static Button Play()
    {
        var tile = Ui.Pressable("PLAY", Faces[Tone.Main]).Sized(Width, 202).With(
            Ui.Heading("PLAY", 112, Theme.Navy).Aligned(Anchor.Left).Sized(290, 124).At(Anchor.BottomLeft, 26, 46),
            Ui.Text("", 18, Theme.Navy).Aligned(Anchor.Left).Sized(280, 26).At(Anchor.BottomLeft, 28, 22).As(out var modes),
            Ui.Picture(Shapes.Glow, Theme.Navy.WithAlpha(0.5f)).Sized(170, 34).CentredAt(Anchor.BottomRight, -106, 20),
            // Shown from the start, so that the home screen paints it with the menu rather than in its first picture.
            Ui.Picture(PlayPicture().Picture).Sized(156).CentredAt(Anchor.Right, -106, -2).Bobbing(0, 12, 2).As(out var picture));
        // Picture and text are set together in each frame, so a change of sport or ball shows
        // without rebuilding the tile. The text starts empty and is first filled here.
        return tile.Having(new EveryFrame(() => (picture.Sprite, modes.Text) = PlayPicture()));
    }

    public static Button Career()
    {
        // The value counts finished levels, so 0 reads "Level 1", and once it reaches
        // CareerLadder.Levels the tile reads "Complete".
        var won = Prefs.GetAmount(PrefKeys.CareerProgressValue);
        return Tile("CAREER", won < CareerLadder.Levels ? $"Level {won + 1}" : "Complete", Tone.Blue, out _, Art(Hoards.Coins[^1], 104));
    }

    public static Button League()
    {
        // The division's crest from the start, so that the home screen paints it with the menu.
        var shown = Prefs.GetItem(PrefKeys.League, Division.All);
        var crest = Art(shown.Crest, 116);
        return Tile("LEAGUE", $"{shown.Name} league", Tone.Orange, out var detail, crest).Having(new EveryFrame(() =>
        {
            var division = Prefs.GetItem(PrefKeys.League, Division.All);
            // Comparing crests keeps the text from being put together again in each frame. It also
            // means that a division needs a crest of its own for its name to follow.
            if (crest.Sprite != division.Crest)
                (crest.Sprite, detail.Text) = (division.Crest, $"{division.Name} league");
        }));
    }

    public static Button Powers() => Tile("POWERS", "For football", Tone.Violet, out _,
        Art(PowerDesign.All[5].Emblem, 40, -36, 30),
        Art(PowerDesign.All[0].Emblem, 40, 32, -18),
        Art(PowerDesign.All[1].Emblem, 62, 14, 18));

    public static Button Customise() => Tile("CUSTOMISE", "Players, kits, boots", Tone.Red, out _,
        Art(Shirt, 70, 20, 18).Turned(roll: -10),
        Art(Boot, 50, -38, 30));

    /// <summary>The chosen sport's picture on the play tile: the ball in use, or a racket.</summary>
    private static (Sprite Picture, string Modes) PlayPicture() => SportChoice.Current.Sport == Sport.Football
        ? (BallSkins.All[Prefs.GetIndex(PrefKeys.ActiveSkinIndex, BallSkins.All.Count)].Picture, "Quick match, tournament")
        : (Racket, "Singles, doubles, tournament");

    /// <summary>
    /// Offsets count from a point 62 in from the right edge and 8 above the middle, so that
    /// pictures can be grouped round it: (-36, 30) lands 98 in and 38 up.
    /// </summary>
    private static Image Art(Sprite? sprite, float size, float x = 0, float y = 0) =>
        Ui.Picture(sprite).Sized(size).CentredAt(Anchor.Right, x - 62, y + 8);

    /// <summary>
    /// The width is (500 - 12) / 2 = 244, so two tiles and their gap come out exactly as wide as
    /// the play tile.
    /// </summary>
    private static Button Tile(string title, string text, Tone tone, out Label detail, params Image[] art) =>
        Ui.Pressable(title, Faces[tone]).Sized((Width - Gap) / 2, 132).With(art).With(
            Ui.Heading(title, 30).Aligned(Anchor.Left).FullWidth(38, 18).At(Anchor.Bottom, 0, 30),
            detail = Ui.Text(text, 15).Aligned(Anchor.Left).FullWidth(20, 19).At(Anchor.Bottom, 0, 11));

    private static void PaintFace(Sketch sketch, Tone tone)
    {
        var (w, h) = (sketch.Width, sketch.Height);
        // The rays start behind the art: on a sketch of 244 by 132 this gives x 178 and y 59.4,
        // close to the point round which Art places its pictures.
        var (x, y) = (w - h / 2, h * 0.45f);
        Shapes.Panel(tone, Radius).PaintInto(sketch, 0, 0, w, h);
        // Clipping must come before the rays, whose radius is the full width and would carry them
        // past the rounded corners.
        sketch.ClipRound(0, 0, w, h, Radius);
        var light = Ink.Radial(x, y, w * 0.62f, Color.White.WithAlpha(tone == Tone.Main ? 0.75f : 0.36f), Color.White.WithAlpha(0));
        // Twelve rays, each 15 degrees wide with a gap as wide after it.
        for (var angle = 0; angle < 360; angle += 30)
            sketch.Arc(x, y, w, angle, 15, light);
    }
}
