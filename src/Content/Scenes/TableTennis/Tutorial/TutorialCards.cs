/*
 * Builds the tutorial's dialogs, stroke cards and moving hints from the lessons, for either swipes
 * or buttons. The dialogs come back inactive, for the caller to show, and their buttons are passed
 * out for the caller to wire. A hint is either a hand that repeats the swipe or a pointer that
 * follows the real stroke button on the screen.
 */
using Homeground.Content.Scenes.TableTennis.Match;

namespace Homeground.Content.Scenes.TableTennis.Tutorial;

/// <summary>The pop-ups and hints of the table tennis tutorial.</summary>
internal static class TutorialCards
{
    /// <summary>
    /// Both the track's length and the hand's travel come from this, so they change together.
    /// </summary>
    private const float SwipeLength = 190;

    /// <summary>
    /// The five wells of 148 with four gaps of 12 take 788 of the dialog's 860 units. A sixth would
    /// need 948, so another lesson calls for a wider dialog or narrower wells.
    /// </summary>
    public static Canvas Overview(bool swipes, out Button begin) => Ui.Dialog("YOUR STROKES", 860, 420,
        Ui.Text("Your player runs to the ball. You choose the aim and the stroke.", 19, Theme.Mist)
            .FullWidth(28, 30).At(Anchor.Top, 0, -90),
        Ui.Row(12).At(Anchor.Centre, 0, -8).With(Lesson.All.Select((lesson, i) => Ui.Well(16).Sized(148, 164).PoppingIn(0.05f * i).With(
            PracticeGear.Emblem(lesson.Style.Icon, lesson.Style.Tone, 68).At(Anchor.Top, 0, -14),
            Ui.Heading(lesson.Style.Caption, 26).FullWidth(32, 8).At(Anchor.Top, 0, -88),
            swipes
                ? Ui.Text(lesson.Gesture, 15, Theme.Mist).FullWidth(24, 8).At(Anchor.Bottom, 0, 14)
                : Ui.KeyCap($"{lesson.Style.Key}").At(Anchor.Bottom, 0, 14)))),
        begin = Ui.Button("LET'S GO").At(Anchor.Bottom, 0, 28).Keyed(Key.Enter)).Inactive();

    /// <summary>Explains a stroke, with the button that sends for the first ball.</summary>
    public static Node StrokeCard(Lesson lesson, bool swipes, List<Button> launches)
    {
        // The button joins the caller's list, whose order is therefore the order in which the
        // cards are built. The card then picks it up again as the last entry, so nothing may be
        // added to the list in between.
        launches.Add(Ui.Button("SEND A BALL").Sized(250, 60).At(Anchor.Bottom, 0, 24).Keyed(Key.Enter, Key.Space));
        return Ui.Group(lesson.Style.Caption).With(
            Ui.Dimmer(0.35f),
            Ui.Card(radius: 24).Sized(560, 250).At(Anchor.Centre, 0, 110).PoppingIn().With(
                PracticeGear.Emblem(lesson.Style.Icon, lesson.Style.Tone, 104).At(Anchor.TopLeft, 30, -30),
                Ui.Heading(lesson.Style.Caption, 44).Aligned(Anchor.Left).Inset(158, 22, 24, 176),
                Ui.Text(lesson.Effect, 18, Theme.Mist).Aligned(Anchor.Left).Inset(158, 76, 24, 148),
                Ui.Text($"{lesson.Input(swipes)} as the ball comes.", 18, Theme.Lime).Aligned(Anchor.Left).Inset(158, 104, 24, 120),
                launches[^1]));
    }

    /// <summary>What is shown while time stands still: a call to play, and a hand that swipes or points at the button.</summary>
    public static Node Hand(Lesson lesson, int button, bool swipes)
    {
        // The advice is common to both kinds of hint. With swipes the method returns early, and
        // the button index goes unused.
        var hint = Ui.Group("Hint").With(PracticeGear.Advice("NOW!", lesson.Input(swipes), lesson.Style.Icon, lesson.Style.Tone));
        if (swipes)
            return hint.With(Swipe(lesson));

        // The index counts the children of the manager's button group, so it must follow their
        // order, and the manager must exist by now. The box is looked up once, and its width sets
        // the size of the frame round the button.
        var control = TennisScene.Manager.GameplayButtons.Children[button].EnsureBox();
        // A group without size makes its position a single point, round which the frame and finger
        // are centred.
        var pointer = Ui.Group("Pointer").Sized(0).With(
            Ui.Frame(Shapes.FullyRound).Sized(control.Size.X + 16).Pulsing(0.15f, 0.7f),
            Finger().At(Anchor.Centre, -52, -34).Turned(roll: -50).Bobbing(12, 10, 0.7f));
        // The position is taken anew each frame, so the pointer stays on the button if that moves
        // on the screen.
        return hint.With(pointer.Having(new EveryFrame(() => pointer.Position = control.ScreenCentre.WithZ(0))));
    }

    /// <summary>A hand that makes a lesson's swipe over and over.</summary>
    public static Node Swipe(Lesson lesson)
    {
        // The absolute value keeps the size positive for a swipe to the left, whose direction is
        // (-1, 0). A sideways track measures 208 by 18, an upward one 18 by 208.
        var (hand, track) = (Finger(), Vector2.Abs(lesson.Way) * SwipeLength + new Vector2(18));
        // Taking half from the motion's progress centres the travel on the track: the hand goes
        // from 95 units before the middle to 95 past it, along the lesson's direction. For a left
        // swipe that is from +95 to -95.
        return Ui.Group("Swipe").Sized(0).At(Anchor.Right, -240, -60).With(
            Ui.Picture(Shapes.Rounded(Shapes.FullyRound), Color.White.WithAlpha(0.5f)).Sized(track.X, track.Y),
            hand.At(Anchor.Centre, 6, -34).Having(new Motion
            {
                Seconds = lesson.Seconds,
                Repeats = true,
                PlaysWhenShown = true,
                Apply = t => hand.EnsureBox().Nudge = lesson.Way * SwipeLength * (t - 0.5f),
            }));
    }

    /// <summary>
    /// The names and captions cross over: practise is the button that says PLAY HERE and answers to
    /// Escape, while play is FIND A RIVAL, on Enter.
    /// </summary>
    public static Canvas Complete(out Button play, out Button practise) => Ui.Dialog("TUTORIAL COMPLETE", 640, 430,
        Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.5f)).Sized(250).CentredAt(Anchor.Top, 0, -170).Spinning(20),
        PracticeGear.Emblem(Icon.Medal, Tone.Gold, 120).CentredAt(Anchor.Top, 0, -170).Pulsing(),
        Ui.Paragraph("You know every stroke. Time for your first real match!").Inset(60, 256, 60, 110),
        Ui.Row(20).At(Anchor.Bottom, 0, 30).With(
            practise = Ui.Button("PLAY HERE", Tone.Quiet).Keyed(Key.Escape),
            play = Ui.Button("FIND A RIVAL").Sized(250, 60).Keyed(Key.Enter))).Inactive();

    /// <summary>
    /// The navy glyph is larger and slightly offset, and comes first so that it lies behind the
    /// other as a shadow that sets the hand off from the scene.
    /// </summary>
    private static Node Finger() => Ui.Group("Hand").Sized(84).With(
        Ui.Glyph(Icon.HandPointingUp, 92, Theme.Navy.WithAlpha(0.6f)).At(Anchor.Centre, 3, -4),
        Ui.Glyph(Icon.HandPointingUp, 84));
}
