/*
 * Builds the whole overlay of a round in the constructor and keeps hold of the controls whose
 * contents change. Follow then hangs one step on Root that runs each frame and copies the state of
 * the manager and the putter into those controls, so the figures, fades and name tags need no
 * events from the game. HoleScore, Turn and NameTags are exposed because their texts are not
 * written here: the scene hands them to _Game_UI. The frame step only reads the round; the one way
 * this class acts on the game is the leave dialog, which loads the menu scene.
 */
using Homeground.Game.MiniGolf;

namespace Homeground.Content.Scenes.MiniGolf;

/// <summary>What lies over a mini-golf course: the hole's figures, whose turn it is, the power bar and the way out.</summary>
internal sealed class GolfHud
{
    private const float StrokeLineHeight = 23;
    private const float StrokeListWidth = 220;
    private const float StrokeListMargin = 16;

    /// <summary>The corner that the list of strokes takes, which the hole's figures keep clear of on a narrow screen.</summary>
    private const float StrokeListRoom = StrokeListWidth + StrokeListMargin;

    private readonly Label course;
    private readonly Label hole;
    private readonly Label par;
    private readonly Label strokes;
    /// <summary>
    /// Gets no size in the constructor, since its height depends on the number of players; Follow
    /// sets it each frame.
    /// </summary>
    private readonly Image strokeList;
    private readonly Image turnPill;
    private readonly Image power;
    private readonly Image hint;

    public GolfHud()
    {
        // Made before the tree because the exit button's handler captures it.
        var leave = LeaveDialog();
        Root = Ui.Layer("HUD", UiOrder.Hud).With(NameTags).With(
            Ui.IconButton("Exit", Icon.ExitToApp).At(Anchor.TopLeft, 20, -18).Keyed(Key.Escape).OnClick(() => leave.Active = true),
            Ui.Card(Tone.Glass, 18).Sized(540, 64).At(Anchor.Top, 0, -14).Having(new LeavesRightEdge(StrokeListRoom)).SlidingIn(0, 60).With(
                course = Ui.Heading("", 30).Aligned(Anchor.Left).Sized(220, 44).At(Anchor.Left, 22),
                Figure("HOLE", -196, Color.White, out hole),
                Figure("PAR", -104, Theme.Gold, out par),
                Figure("STROKES", -12, Theme.Lime, out strokes)),
            strokeList = Ui.Card(Tone.Glass, 14).At(Anchor.TopRight, -StrokeListMargin, -14).With(
                Ui.Heading("THIS HOLE", 18, Theme.Lime).Aligned(Anchor.Left).FullWidth(24, 14).At(Anchor.Top, 0, -6),
                Ui.Paragraph("", 16, Color.White).Aligned(Anchor.TopLeft).Inset(14, 8, 10, 4).Tagged(_Game_UI.StrokeTextTag)),
            turnPill = Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(270, 48).At(Anchor.BottomLeft, 20, 18).With(
                Ui.Picture(Shapes.Rounded(Shapes.FullyRound)).Named("Ball").Sized(24).At(Anchor.Left, 14),
                Turn = Ui.Heading("", 26).Aligned(Anchor.Left).Inset(50, 4, 16, 4)),
            Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(190, 40).At(Anchor.BottomRight, -20, 22).With(
                Ui.KeyCap("Tab").At(Anchor.Left, 14),
                Ui.Heading("SCORE BOARD", 19).Inset(62, 0, 12, 0)),
            hint = Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(420, 44).At(Anchor.Bottom, 0, 20).Faded(0).With(
                Ui.Glyph(Icon.GestureSwipeDown, 28, Theme.Gold).At(Anchor.Left, 16),
                Ui.Text("Press anywhere, drag back and let go", 18).Inset(50, 0, 16, 0)),
            Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(420, 44).At(Anchor.Bottom, 0, 20).Faded(0).With(
                Ui.Heading("POWER", 20).Sized(80, 30).At(Anchor.Left, 12),
                Ui.Well(Shapes.FullyRound).Inset(96, 12, 14, 12).With(power = Ui.Picture(Shapes.Rounded(Shapes.FullyRound)).Inset(2))),
            HoleScore = Ui.Heading("", 120, Theme.Gold).Outlined().Sized(900, 160).At(Anchor.Centre, 0, 90).Inactive(),
            leave).Node;
    }

    public Node Root { get; }
    public Label HoleScore { get; }
    public Label Turn { get; }

    /// <summary>
    /// A tag's place in this list is the player's index in manager.players, which ShowNameTags
    /// relies on. One is made for each possible player, and all start inactive.
    /// </summary>
    public IReadOnlyList<Label> NameTags { get; } =
        [.. Enumerable.Range(0, _Game_Manager.MostPlayers).Select(_ => Ui.Heading("", 20).Outlined().Sized(150, 26).Inactive())];

    /// <summary>
    /// Call it once for each HUD, as every call adds another frame step to Root. By the first frame
    /// the manager must have its players, its holes and a ball for the current player, because none
    /// of these is checked for here.
    /// </summary>
    public void Follow(_Game_Manager manager, Putter putter)
    {
        // The power picture sits in a well and the well in its card, so two steps up reach the
        // card that fades. Nesting the picture deeper or shallower would fade the wrong box.
        var (powerCard, ball) = (power.Node.Parent!.Parent!.EnsureBox(), turnPill.Node.Descendant("Ball").Get<Image>());
        Root.Having(new EveryFrame(() =>
        {
            var player = manager.players[manager.CurrentPlayer];
            // curHole counts from 1, so on a course of nine holes a value of 10 means that the
            // round is over.
            var isOver = manager.curHole > manager.Holes.Count;
            // The finished hole's figures stay up until the next hole is in view.
            if (!isOver && Vector3.Distance(manager.courseParent.Position, manager.CoursePlace) < _Game_Manager.HoleSpacing / 2)
                ShowFigures(manager, player);
            turnPill.Box.Alpha = strokeList.Box.Alpha = manager.isMultiplayer && !isOver ? 1 : 0;
            // Two players give 40 + 23 * 2 = 86, four give 132.
            strokeList.Sized(StrokeListWidth, 40 + StrokeLineHeight * manager.players.Count);
            ball.Tint = player.ball.Node.GetBelow<Model>().Coating.Color;
            power.Fill = putter.Power;
            // The lower half of the range runs from lime to gold and the upper half from gold to
            // red. At 0.25 the bar is midway between lime and gold, at 0.5 pure gold, and at 0.75
            // midway between gold and red.
            power.Tint = Theme.Lime.Mix(Theme.Gold, Maths.ShareOf(power.Fill, 0, 0.5f)).Mix(Theme.Red, Maths.ShareOf(power.Fill, 0.5f, 1));
            // This card and the hint lie at the same spot. Their conditions exclude each other,
            // one needing power above zero and the other exactly zero, so one fades out as the
            // other comes in.
            Show(powerCard, putter.Power > 0);
            Show(hint.Box, manager.curHole == 1 && putter is { Ball: not null, Power: 0 });
            ShowNameTags(manager);
        }));

        // Moves the alpha only part of the way per call, so it has to run every frame, also while
        // hiding, for a fade to finish.
        static void Show(Box box, bool isShown) => box.Alpha = Maths.Approach(box.Alpha, isShown ? 1 : 0, 0.15f);
    }

    /// <summary>
    /// Returns the whole group for the tree and hands the label out, so that the constructor can
    /// store it in a field in the midst of building.
    /// </summary>
    private static Node Figure(string caption, float x, Color color, out Label figure) =>
        Ui.Group(caption).Sized(88, 56).At(Anchor.Right, x).With(
            Ui.Fill(Theme.Hairline).FullHeight(1.5f, 8).At(Anchor.Left, -2),
            Ui.Text(caption, 14, Theme.Mist).FullWidth(18).At(Anchor.Top, 0, -2),
            figure = Ui.Heading("", 32, color).FullWidth(38).At(Anchor.Bottom));

    private static Node LeaveDialog()
    {
        var dialog = Ui.Dialog("LEAVE THE COURSE?", 540, 280,
            Ui.Paragraph("This round's scores will not be kept.").Inset(40, 96, 40, 104),
            Ui.Button("LEAVE", Tone.Red).At(Anchor.Bottom, -120, 26).OnClick(() => Run.Current.Scenes.Load(GolfScenes.Menu)),
            Ui.Button("PLAY ON").At(Anchor.Bottom, 120, 26).Keyed(Key.Enter, Key.Escape).As(out var stay)).Inactive().Node;
        // Wired only now because the handler needs the finished dialog, which does not exist while
        // its own buttons are being made.
        stay.OnClick(() => dialog.Active = false);
        return dialog;
    }

    /// <summary>
    /// Needs curHole between 1 and the number of holes, or the lookup of the par would run off the
    /// list; Follow sees to the upper end before it calls.
    /// </summary>
    private void ShowFigures(_Game_Manager manager, _Striker player)
    {
        course.Text = manager.CourseNames[manager.CourseIndex];
        hole.Text = $"{manager.curHole}/{manager.Holes.Count}";
        par.Text = $"{manager.Holes[manager.curHole - 1].Par}";
        strokes.Text = $"{player.curStroke}";
    }

    /// <summary>Where balls lie together, as on the tee, only the name of the one whose turn comes first is legible.</summary>
    private void ShowNameTags(_Game_Manager manager)
    {
        // Goes through the players in turn order, starting with the current one and wrapping
        // round: with three players and player 2 to play, the order is 2, 0, 1.
        var count = manager.players.Count;
        for (var wait = 0; wait < count; wait++)
        {
            var tag = NameTags[(manager.CurrentPlayer + wait) % count];
            var isCovered = false;
            // Compares only with tags earlier in that order. The current player has none before
            // it, so its name is never hidden.
            for (var earlier = 0; earlier < wait; earlier++)
            {
                var other = NameTags[(manager.CurrentPlayer + earlier) % count].Node;
                // Both limits must hold: tags 60 apart across and 10 apart in height overlap,
                // while 60 across and 25 in height do not. Inactive tags hide nothing.
                isCovered |= other.Active && Vector3.Abs(other.Position - tag.Node.Position) is { X: < 70, Y: < 20 };
            }
            (tag.Enabled, tag.Color) = (!isCovered, wait == 0 ? Theme.Gold : Color.White);
        }
    }
}
