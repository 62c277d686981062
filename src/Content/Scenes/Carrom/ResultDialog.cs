/*
 * Builds the hidden dialog that closes a carrom match and wires its buttons to the _Gameplay_UI
 * instance. The constructor makes the panel once for either kind of match, and a per-frame update
 * then derives the title, the caption and the state of the rematch button from the winner and the
 * visible bubbles. Game code shows the panel, the bubbles and the coins through the properties,
 * and plays each Seat's animator to crown or dim a player.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Game.Carrom;
using Homeground.Game.Carrom.Screen;

namespace Homeground.Content.Scenes.Carrom;

/// <summary>The end of a carrom match: the two players, the coins, and the talk about a rematch.</summary>
internal sealed class ResultDialog
{
    private const float SeatX = 250;

    public ResultDialog(bool isAgainstComputer)
    {
        // The lambdas look Screen up at the click. A bare method group would read the instance
        // while the dialog is being built, when it may not be set yet.
        var rematch = Ui.Button("REMATCH", icon: Icon.Refresh).Keyed(Key.Enter)
            .OnClick(isAgainstComputer ? () => Screen.CallRematch() : () => Screen.Replay());
        Rematch = rematch.Node;
        // White and Black have initializers, so both seats exist before this expression places
        // them on either side of the coins. The panel starts inactive.
        Panel = Ui.Dialog("RESULT", 800, 520,
            White.Animator.At(Anchor.Top, -SeatX, -104),
            Black.Animator.At(Anchor.Top, SeatX, -104),
            Ui.Picture(Shapes.Glow, Theme.Gold.WithAlpha(0.35f)).Sized(220).CentredAt(Anchor.Top, 0, -180),
            Ui.Picture(Currencies.Coin).Sized(92).CentredAt(Anchor.Top, 0, -180).Pulsing(),
            Coins = Ui.Heading("+100", 54, Theme.Gold).Sized(220, 62).At(Anchor.Top, 0, -230),
            Ui.Text("", 17, Theme.Mist).Sized(220, 24).At(Anchor.Top, 0, -292).As(out var caption),
            Double = Ui.Button("PRIZE x2", Tone.Gold, Icon.PlayCircle).Sized(190, 52).At(Anchor.Top, 0, -336)
                .OnClick(() => Screen.CallDoublePrizeVideo()).Node,
            MyRequest = Bubble("Play again?", Tone.Light, -SeatX),
            Refusal = Bubble("Sorry, I have to go", Tone.Red, SeatX),
            OpponentRequest = Bubble("Play again?", Tone.Light, SeatX, textWidth: 112)
                .With(Ui.Button("ACCEPT").Sized(104, 40).At(Anchor.Right, -6).OnClick(() => Screen.AcceptedRequest())),
            Ui.Row(20).At(Anchor.Bottom, 0, 28).With(
                Ui.Button("HOME", Tone.Quiet, Icon.Home).Keyed(Key.Escape).OnClick(() => Screen.GoToMainMenu()),
                rematch)).Inactive().Node;

        // Found by name, so this depends on Ui.Dialog calling its heading's node "Title".
        var title = Panel.Descendant("Title").Get<Label>();
        // Worked out every frame, so the words follow Winner whenever it is set. Any winner other
        // than White counts as Black, and against the computer White's win is the player's own.
        Panel.Having(new EveryFrame(() =>
        {
            var whiteWon = Screen.Winner == Side.White;
            title.Text = !isAgainstComputer ? whiteWon ? "WHITE WINS" : "BLACK WINS" : whiteWon ? "YOU WIN!" : "YOU LOSE";
            caption.Text = !isAgainstComputer ? "Coins earned" : whiteWon ? "Your coins" : "Winner's coins";
            // While the player's own request is showing, a second one can't be sent.
            rematch.Interactable = !MyRequest.Active;
        }));
    }

    public Node Panel { get; }
    public Seat White { get; } = new(CarromPieces.White);
    public Seat Black { get; } = new(CarromPieces.Black);
    public Label Coins { get; }
    public Node Double { get; }
    public Node Rematch { get; }
    public Node MyRequest { get; }
    public Node OpponentRequest { get; }
    public Node Refusal { get; }

    /// <summary>
    /// The instance must exist before the panel is first updated or a button is pressed; the
    /// null-forgiving mark checks nothing.
    /// </summary>
    private static _Gameplay_UI Screen => _Gameplay_UI.Instance1!;

    /// <summary>
    /// The default text width is the bubble's 236 less 12 on both sides. The opponent's request
    /// passes 112 instead, so its text ends at 124, just short of the ACCEPT button, which starts
    /// at 236 - 6 - 104 = 126. Refusal and OpponentRequest share one place under the right-hand
    /// seat.
    /// </summary>
    private static Node Bubble(string text, Tone tone, float x, float textWidth = 212) =>
        Ui.Card(tone, 16).Named(text).Sized(236, 52).At(Anchor.Top, x, -346).PoppingIn().Inactive().With(
            Ui.Glyph(Icon.Triangle, 22, tone.Top).CentredAt(Anchor.Top, 0, 5),
            Ui.Text(text, 18, tone.Ink).Sized(textWidth, 30).At(Anchor.Left, 12)).Node;

    /// <summary>A player's picture and name, which is crowned or dimmed.</summary>
    internal sealed class Seat
    {
        public Seat(Sprite disc)
        {
            // The rays and the crown are built at zero opacity, so a waiting seat looks plain
            // until Crown reveals them.
            var node = Ui.Group("Seat").Sized(230, 230).With(
                Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.6f)).Sized(290).CentredAt(Anchor.Top, 0, -100).Spinning(14).Faded(0)
                    .As(out var rays),
                Ui.Picture(Shapes.Rounded(Shapes.FullyRound)).Sized(140).CentredAt(Anchor.Top, 0, -100).As(out var face).With(
                    Portrait = Ui.Picture(Portraits.Unknown).Inset(5),
                    Ui.Picture(disc).Sized(60).CentredAt(Anchor.BottomRight, -14, 18),
                    Ui.Glyph(Icon.Crown, 70, Theme.Gold).CentredAt(Anchor.Top, 0, 18).Faded(0).As(out var crown)),
                Name = Ui.Heading("", 32).FullWidth(42).At(Anchor.Bottom));
            // The state names are the contract with whoever plays the animator. Waiting has no
            // Drive and so changes nothing, while the other two pose the seat from a progress of 0
            // to 1.
            Animator = node.Add(new Animator(
                new AnimatorState(new Clip("Waiting", 1)),
                AnimatorState.Stance("Win", new Clip("Win", 0.8f) { Drive = (_, t) => Crown(t) }),
                AnimatorState.Stance("Loss", new Clip("Loss", 0.8f) { Drive = (_, t) => Dim(t) })));

            // Sets the whole pose from t alone. At 0 the crown is invisible and 40 units off its
            // place; at 1 it is in place and the face is 1.08 times its size. OutBack runs past 1
            // on the way, so both overshoot slightly and settle.
            void Crown(float t)
            {
                (rays.Box.Alpha, crown.Box.Alpha, face.Tint) = (t, t, Color.White.Mix(Theme.Gold, t));
                (face.Box.Zoom, crown.Box.Nudge) = (1 + 0.08f * Ease.OutBack(t), new Vector2(0, 40 * (1 - Ease.OutBack(t))));
            }

            // Ends at 0.88 of the size and 0.65 of the opacity.
            void Dim(float t) => (face.Box.Zoom, face.Box.Alpha) = (1 - 0.12f * Ease.OutQuad(t), 1 - 0.35f * t);
        }

        public Animator Animator { get; }
        public Image Portrait { get; }
        public Label Name { get; }
    }
}
