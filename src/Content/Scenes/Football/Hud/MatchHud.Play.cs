/*
 * Builds the HUD of open play: the scoreboard, the command buttons with the minimap, and the goal
 * banner. The labels are entered by id for the rules to write, and the pause, curtain and result
 * screens echo the goals from here. Presses go straight to the match. What comes back is the
 * caption of a button, from which Command picks the picture.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;

namespace Homeground.Content.Scenes.Football.Hud;

public sealed partial class MatchHud
{
    /// <summary>Where the scoreboard and its clock end, from the screen's left edge.</summary>
    public const float ScoreboardRight = 602;

    private const float ClockWidth = 104;

    /// <summary>
    /// The main card runs from 20 to 490 and the clock from 498 to 602, so changing either width
    /// means checking the gap of 8 and ScoreboardRight.
    /// </summary>
    private Canvas Scoreboard() => Panel(HudPanel.Scoreboard, Ui.Layer("Scoreboard", UiOrder.Hud).With(
        Ui.Card(Tone.Glass, 14).Sized(470, 54).At(Anchor.TopLeft, 20, -18).SlidingIn(0, 60).With(
            Portrait(Enter(HudImage.ScoreboardHomeLogo, Ui.Picture(null)), isHome: true, 44).At(Anchor.Left, 6),
            Enter(HudLabel.ScoreboardHomeName, Ui.Heading("", 23)).Wrapping().Sized(118, 40).At(Anchor.Left, 56, 5),
            InKit(Ui.Picture(Shapes.Rounded(2)), isHome: true).Sized(84, 4).At(Anchor.BottomLeft, 73, 8),
            Ui.Picture(Shapes.Panel(Tone.Light, 9, raised: false)).Sized(104, 42).With(
                Enter(HudLabel.ScoreboardHomeGoals, Ui.Heading("0", 34, Theme.Navy)).Sized(42, 42).At(Anchor.Left, 3),
                Ui.Heading("-", 30, Theme.Navy),
                Enter(HudLabel.ScoreboardAwayGoals, Ui.Heading("0", 34, Theme.Navy)).Sized(42, 42).At(Anchor.Right, -5)),
            Enter(HudLabel.ScoreboardAwayName, Ui.Heading("", 23)).Wrapping().Sized(118, 40).At(Anchor.Right, -56, 5),
            InKit(Ui.Picture(Shapes.Rounded(2)), isHome: false).Sized(84, 4).At(Anchor.BottomRight, -73, 8),
            Portrait(Enter(HudImage.ScoreboardAwayLogo, Ui.Picture(null)), isHome: false, 44).At(Anchor.Right, -6)),
        Ui.Card(Tone.Main, 14).Sized(ClockWidth, 54).At(Anchor.TopLeft, ScoreboardRight - ClockWidth, -18).SlidingIn(0, 60, 0.08f).With(
            Enter(HudLabel.Clock, Ui.Heading("00:00", 27, Theme.Navy)).Inset(6, 2, 6, 19),
            Ui.Text("HALF", 14, Theme.Navy).Sized(40, 17).At(Anchor.Bottom, -8, 3),
            Enter(HudLabel.Half, Ui.Text("1", 14, Theme.Navy)).Sized(14, 17).At(Anchor.Bottom, 20, 3))));

    /// <summary>
    /// Hands the buttons out as well, since Assemble passes them on to the UiHander.
    /// </summary>
    private Canvas Controls(out Button[] commands)
    {
        var shoot = Command(HudLabel.ShootCaption, "SHOOT", Icon.Soccer, Icon.ShoeCleat, Tone.Red, 112).Keyed(Key.K);
        var run = Command(HudLabel.RunCaption, "RUN", Icon.RunFast, Icon.ChevronTripleRight, Tone.Orange, 84).Keyed(Key.L, Key.Shift);
        var pass = Command(HudLabel.PassCaption, "PASS", Icon.ArrowTopRightThick, Icon.AccountSwitch, Tone.Blue, 94).Keyed(Key.J);

        // They act as they go down: waiting for the release would make every kick late.
        shoot.Pressed += match.ButtonShootClick;
        pass.Pressed += match.ButtonPassClick;
        run.Pressed += match.ButtonSpeedDribblingClick;
        // Running lasts as long as the button is held, so the press and the release must both be
        // wired.
        run.Released += match.ButtonSpeedDribblingRelease;
        // The UiHander receives a bare array, so the order is part of the agreement: shoot 0, run
        // 1, pass 2.
        commands = [shoot, run, pass];

        // The minimap is given KitOf itself and not a costume, since the kits are not known until
        // the match starts.
        return Panel(HudPanel.Controls, Ui.Layer("Controls", UiOrder.Hud).With(
            Minimap.Build(match, KitOf).At(Anchor.Bottom, 0, 14),
            shoot.At(Anchor.BottomRight, -24, 62),
            run.At(Anchor.BottomRight, -128, 132),
            pass.At(Anchor.BottomRight, -144, 22),
            OutOfViewPointer.Build(),
            Powers().Sized(56).At(Anchor.TopRight, -88, -18),
            Ui.IconButton("Pause", Icon.Pause, Tone.Glass).At(Anchor.TopRight, -20, -18).Keyed(Key.Escape)
                .OnClick(match.ButtonPauseClick)));
    }

    /// <summary>A command button, whose picture follows its caption from attack to defence.</summary>
    private Button Command(HudLabel id, string caption, Icon attacking, Icon defending, Tone tone, float size)
    {
        var button = Ui.ActionButton(caption, attacking, tone, size);
        // Relies on the order of the children in an action button: the label first, the picture
        // second. Entering the label lets the rules change the caption by id.
        var (label, glyph) = (Enter(id, button.Node.Children[0].Get<Label>()), button.Node.Children[1].Get<Image>());
        // Any text other than the starting caption counts as defending. SHOOT shows the ball and
        // anything else the boot, so the rules must write the attacking caption exactly as it is
        // given here.
        return button.Having(new EveryFrame(() => glyph.Sprite = Shapes.Of(label.Text == caption ? attacking : defending)));
    }

    private Canvas GoalBanner()
    {
        // Spans the bottom edge and slides in from the left, behind the word.
        var band = Ui.Picture(TeamArt.Band).FullWidth(112).At(Anchor.Bottom, 0, 44).SlidingIn(-500, 0);
        var goal = Ui.Heading("GOAL!", 132).Outlined();
        // The scoring side is read every frame, so one banner serves both teams. The group pops in
        // while the label inside it pulses, which gives each movement a node of its own.
        return Panel(HudPanel.Goal, Ui.Layer("Goal", UiOrder.Hud).With(
            Lettered(band, goal, () => KitOf(match.isHomeGoalScored).Shirt.Darker(0.12f)),
            Ui.Group().Sized(600, 170).At(Anchor.Bottom, 0, 16).PoppingIn(0.15f).With(goal.Pulsing(0.06f, 0.7f))));
    }
}
