/*
 * Builds the lucky wheel's page and connects it to Gyrelo, which runs the spin. One array of
 * pieces feeds both the wheel and the list of prizes, so the two cannot disagree. Build lays out
 * the frame, list and pop-up first, then gives Gyrelo the nodes, the templates for lines and
 * pieces, and the sounds. After that, events lead back from Gyrelo to the page: ticks flick the
 * pointer, and the start and end of a spin lock and release the back button.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Content.Scenes.Shell.Customisation;
using Homeground.Game.Rewards.Wheel;
using Homeground.Game.Services;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Scenes.Rewards.Wheel;

/// <summary>The lucky wheel's panel: the wheel, what it can win, and the pop-up of what it has won.</summary>
public static class WheelScreen
{
    /// <summary>
    /// The face is smaller than the frame so that its edge ends under the rim, which fills the
    /// frame.
    /// </summary>
    private const float Diameter = 540;
    private const float FaceDiameter = 484;

    /// <summary>The turn at which the wheel waits for its first spin.</summary>
    private const float JackpotUp = 180;

    public static Template<Gyrelo> Template { get; } = new("Lucky wheel", Build);

    /// <summary>A piece's place decides what it pays in, so this order is fixed.</summary>
    private static WheelPiece[] Pieces() =>
    [
        new(WheelArt.NoPrize, "NO PRIZE", 0, Chance: 12),
        new(Hoards.Coins[1], "COINS", 250, Chance: 34),
        new(Hoards.Gems[1], "GEMS", 20, Chance: 24),
        new(Hoards.Coins[3], "COINS", 1000, Chance: 14),
        LookPiece(AssetType.Shoes, Gyrelo.PrizeBoots, "BOOTS"),
        LookPiece(AssetType.custume, Gyrelo.PrizeCostume, "KIT"),
    ];

    /// <summary>
    /// An amount of 1 counts as a win in the pop-up and is left out of the text in the list. The
    /// two look pieces at 8 each bring the chances to 100 with the other four: 12 + 34 + 24 + 14 +
    /// 16.
    /// </summary>
    private static WheelPiece LookPiece(AssetType kind, int item, string noun) =>
        new(ItemPictures.Of(kind, item, character: 0), $"{ItemPictures.NameOf(kind, item).ToUpperInvariant()} {noun}", 1, Chance: 8);

    private static Gyrelo Build()
    {
        // There must be as many pieces as WheelArt.PieceTones, now six, because the face is
        // painted from the tones and the list picks its colours by the same index.
        var pieces = Pieces();
        // The opening turn of 180 degrees belongs to piece 3, the 1000 coins: pieces are 60
        // degrees apart, so 3 * 60 puts it opposite the top, and half a turn brings it under the
        // pointer. If the order or number of pieces changes, JackpotUp has to change too.
        var frame = Ui.Group("Wheel frame").Sized(Diameter).CentredAt(Anchor.Left, 340, -8).PoppingIn().With(
            Celebrations.Halo(Theme.Violet.Lighter(0.2f), 760),
            Ui.Picture(WheelArt.Face).Sized(FaceDiameter).Turned(roll: JackpotUp).As(out var circle)
                .With(Ui.Group("Lines").As(out var lines), Ui.Group("Pieces").As(out var faces)),
            Ui.Picture(WheelArt.Rim),
            Ui.Picture(WheelArt.Lights).As(out var lights),
            Ui.Picture(WheelArt.Pointer).Sized(52, 68).At(Anchor.Top, 0, 16).As(out var pointer));
        var popup = RewardPopup();
        var page = RewardUi.Page("LUCKY WHEEL", out var back, RewardUi.Fixed(frame, PrizeList(pieces, out var spin))).With(popup);

        var wheel = page.Node.Add(new Gyrelo
        {
            wheelPieces = pieces,
            GyreloTransform = frame,
            wheelCircle = circle.Node,
            linesParent = lines,
            wheelPiecesParent = faces,
            LineTemplate = new Template("Line", () => FromHub(Ui.Fill(Theme.Gold.Lighter(0.4f)).Sized(4, FaceDiameter / 2))),
            PieceTemplate = new Template<WheelPieceFace>("Piece", PieceFace),
            pieceMinSize = new Vector2(105, 190),
            pieceMaxSize = new Vector2(187, 277),
            audioSource = page.Node.Add(new Speaker()),
            tickAudioClip = UiSounds.Tick,
            SpinWheelbutton = spin,
            PopReward = popup,
        });
        // The pointer jumps to 22 degrees at t = 0 and falls back to 0 within 0.18 seconds. Each
        // tick replays the motion from the start, so quick ticks keep it raised.
        var flick = pointer.Node.Add(new Motion { Seconds = 0.18f, Apply = t => pointer.Turned(roll: 22 * (1 - t)) });
        wheel.Ticked += flick.Replay;
        // The callbacks are handed over before the video is asked for, so they are in place when
        // the spin begins. The back button is locked at the start of the spin and not at the
        // click, so it stays usable if no spin follows.
        spin.OnClick(() =>
        {
            // Leaving during the spin could lose a prize that has been paid for with a video.
            wheel.OnSpinStart(() => back.Interactable = false);
            wheel.OnSpinEnd(_ => back.Interactable = true);
            Gyrelo.CallWatchAd();
        });
        back.OnClick(() =>
        {
            MainMenu.instance?.ClosePanel(page);
            BannerCall.LuckyWheelDon();
        });
        // Whole-number division turns the frame count into steps, and the remainder by 2
        // alternates between no turn and one BulbStep of 15 degrees. The lit bulbs change places
        // every 7 frames during a spin and every 36 otherwise.
        return wheel.Having(new EveryFrame(() =>
            lights.Turned(roll: WheelArt.BulbStep * (Run.Current.Clock.Frame / (wheel.IsSpinning ? 7 : 36) % 2))));
    }

    /// <summary>
    /// Moves the pivot to the bottom edge, so that a line or piece with its foot at the hub swings
    /// around the wheel's centre when turned. With the pivot elsewhere it would turn on the spot.
    /// </summary>
    private static T FromHub<T>(T widget) where T : INodeOwner
    {
        widget.Node.EnsureBox().Pivot = Anchor.Bottom;
        return widget;
    }

    /// <summary>
    /// Label, picture and amount start empty, and the WheelPieceFace holds the references needed to
    /// fill them. The offsets run down from the outer edge towards the hub, where the piece gets
    /// narrower.
    /// </summary>
    private static WheelPieceFace PieceFace() => FromHub(Ui.Group()).With(
        Ui.Heading("", 24).Outlined().FullWidth(30).At(Anchor.Top, 0, -24).As(out var label),
        Ui.Picture(null).Sized(108, 84).At(Anchor.Top, 0, -55).As(out var icon),
        Ui.Heading("", 32).Outlined().Sized(76, 38).At(Anchor.Top, 0, -138).As(out var amount))
        .Add(new WheelPieceFace { RewardeIcon = icon, RewardeText = label, RewardeAmount = amount });

    /// <summary>
    /// Index comes before Skip so that each row keeps its place on the wheel and thus its colour:
    /// the first row is piece 1, not 0. Skipping piece 0 leaves out NO PRIZE. A piece of 250 reads
    /// "250 COINS", while a piece of 1 shows only its label.
    /// </summary>
    private static Image PrizeList(WheelPiece[] pieces, out Button spin) =>
        Ui.Card().Sized(470, 540).At(Anchor.Right, -20).SlidingIn(40, 0, 0.1f).With(
            Ui.Heading("SPIN AND WIN", 44, Theme.Gold).FullWidth(52, 24).At(Anchor.Top, 0, -18),
            Ui.Text("Watch a short video for every spin.", RewardUi.LeastTextSize, Theme.Mist).FullWidth(24, 24).At(Anchor.Top, 0, -70),
            Ui.Column(6).FullWidth(0, 24).At(Anchor.Top, 0, -108).With(pieces.Index().Skip(1).Select(entry =>
                Ui.ListRow(58).With(
                    Ui.Picture(Shapes.Panel(WheelArt.PieceTones[entry.Index], 10, raised: false)).Sized(76, 50).At(Anchor.Left, 4)
                        .With(Ui.Picture(entry.Item.Icon).Inset(2)),
                    Ui.Heading(entry.Item.Amount > 1 ? $"{entry.Item.Amount} {entry.Item.Label}" : entry.Item.Label, 26)
                        .Aligned(Anchor.Left).Inset(96, 0, 16, 0)))),
            spin = Ui.Button("SPIN NOW", Tone.Main, Icon.PlayCircle).FullWidth(72, 24).At(Anchor.Bottom, 0, 24).Keyed(Key.Enter));

    private static WheelPieceFace RewardPopup()
    {
        var popup = RewardUi.Fanfare("Wheel prize", Ui.Heading("", 54).As(out var title), Tone.Orange, Ui.Button("OK").As(out var accept),
            Ui.Picture(null).Sized(320, 260).At(Anchor.Centre, 0, 58).PoppingIn(0.1f).As(out var icon),
            Ui.Column(0).At(Anchor.Centre, 0, -138).With(
                Ui.Heading("", 72, Theme.Gold).Sized(400, 76).As(out var amount),
                Ui.Heading("", 38).Sized(500, 46).As(out var label)));
        // Only hides the pop-up, which is built once and starts inactive, so it can be shown again
        // after the next spin.
        accept.OnClick(() => popup.Node.Active = false);

        var face = popup.Inactive().Node.Add(new WheelPieceFace { RewardeIcon = icon, RewardeText = label, RewardeAmount = amount });
        // Confetti and halo are found by node name, so these strings must match the names used
        // inside RewardUi.Fanfare.
        var (confetti, halo, speaker) = (popup.Node.Descendant("Confetti"), popup.Node.Descendant("Halo"), popup.Node.Get<Speaker>());
        face.Shown += piece =>
        {
            // The amount alone decides between winning and losing: the NO PRIZE piece has 0, which
            // turns off confetti and halo and picks the failure sound. The chained assignment
            // gives all three the same value.
            var hasWon = confetti.Active = halo.Active = piece.Amount > 0;
            (title.Text, speaker.Sound) = hasWon ? ("YOU WON!", UiSounds.Fanfare) : ("SO CLOSE!", UiSounds.Failure);
        };
        return face;
    }
}
