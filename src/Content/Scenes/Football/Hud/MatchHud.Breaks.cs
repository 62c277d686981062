/*
 * Builds the two panels for a stopped match: the score at an interval and the pause dialog with
 * its table of keys. Both go through Panel, which records them by id and leaves them inactive, so
 * showing them is up to the callers of the registry. Labels passed to Enter can be written by id,
 * while those passed to Echo copy a registered label every frame. The buttons act on the director
 * or the match, except TACTICS, which opens its panel through a controller on its own node.
 */
using Homeground.Content.Scenes.Services;
using Homeground.Game.Football.Flow;

namespace Homeground.Content.Scenes.Football.Hud;

public sealed partial class MatchHud
{
    /// <summary>The score at half time and at full time. The top right corner and the bottom edge are left to the banners.</summary>
    private Canvas Interval()
    {
        var tactics = Ui.Button("TACTICS", Tone.Blue, Icon.Strategy).Sized(210, 64);
        tactics.OnClick(tactics.Node.Add(new ButtonPanelController { EnablePanels = [HudPanel.Tactics] }).ButtonClick);
        // Starts inactive and is entered below as SecondHalfControl, apart from the card, so the
        // panel can show a score without offering to play on.
        var secondHalf = Ui.Row(16).At(Anchor.Centre, 0, -160).Inactive().PoppingIn().With(
            tactics,
            Ui.Button("SECOND HALF", Tone.Main, Icon.Whistle).Sized(280, 64).Keyed(Key.Enter).OnClick(() => Director.StartSecondHalf()));
        // Has its own id as well, PenaltyScore, and stays hidden until it is switched on.
        var penalties = Ui.Group().Sized(210, 34).At(Anchor.Bottom, 0, 36).Inactive().With(
            Enter(HudLabel.IntervalHomePenalties, Ui.Heading("0", 30, Theme.Gold)).Sized(40, 34).At(Anchor.Left, 8),
            Ui.Heading("PENALTIES", 20, Theme.Mist),
            Enter(HudLabel.IntervalAwayPenalties, Ui.Heading("0", 30, Theme.Gold)).Sized(40, 34).At(Anchor.Right, -8));

        // The goals here are entered under ids of their own and are not echoes, so they do not
        // follow the scoreboard by themselves.
        return Panel(HudPanel.Interval, Ui.Layer("Interval", UiOrder.Page).With(
            Ui.Card(Tone.Glass, 24).Sized(720, 270).At(Anchor.Centre, 0, 40).PoppingIn().With(
                Ui.Card(Tone.Main, 16).Sized(300, 62).CentredAt(Anchor.Top).With(
                    Enter(HudLabel.IntervalTitle, Ui.Heading("", 42, Theme.Navy)).Inset(12, 2, 12, 4)),
                Named(HudImage.IntervalHomeLogo, HudLabel.IntervalHomeName, isHome: true),
                ScoreBox(Enter(HudLabel.IntervalHomeGoals, Goals()), Enter(HudLabel.IntervalAwayGoals, Goals())).At(Anchor.Centre, 0, 10),
                Named(HudImage.IntervalAwayLogo, HudLabel.IntervalAwayName, isHome: false),
                Enter(HudObject.PenaltyScore, penalties),
                GameTitle(16).Sized(200, 22).At(Anchor.Bottom, 0, 10)),
            Enter(HudObject.SecondHalfControl, secondHalf)));

        // Mirrors a side about the score. At 232 from the centre and 220 wide, a group spans 122
        // to 342, which clears the score box, ending at 105, and the card's edge at 360.
        Node Named(HudImage logo, HudLabel name, bool isHome) => Ui.Group().Sized(220, 190).At(Anchor.Centre, isHome ? -232 : 232, -4).With(
            Portrait(Enter(logo, Ui.Picture(null)), isHome, 136).At(Anchor.Top),
            Enter(name, Ui.Heading("", 32)).FullWidth(42).At(Anchor.Bottom));
    }

    /// <summary>The right edge is left to the banners.</summary>
    private Canvas Pause() => Panel(HudPanel.Pause, Ui.Dialog("PAUSED", 600, 500,
        Portrait(Enter(HudImage.PauseHomeLogo, Ui.Picture(null)), isHome: true, 92).At(Anchor.Top, -185, -94),
        ScoreBox(Echo(HudLabel.ScoreboardHomeGoals, Goals()), Echo(HudLabel.ScoreboardAwayGoals, Goals())).At(Anchor.Top, 0, -97),
        Portrait(Enter(HudImage.PauseAwayLogo, Ui.Picture(null)), isHome: false, 92).At(Anchor.Top, 185, -94),
        Ui.Well(16).Sized(536, 172).At(Anchor.Top, 0, -206).With(
            KeyLine(0, null, "WITH THE BALL", "WITHOUT IT"),
            KeyLine(1, "WASD", "Dribble and aim", "Move"),
            KeyLine(2, "J", "Pass", "Change player"),
            KeyLine(3, "K", "Shoot", "Tackle"),
            KeyLine(4, "L", "Run", "Press")),
        Ui.Button("QUIT", Tone.Quiet, Icon.Home).Sized(200, 62).At(Anchor.BottomLeft, 32, 38)
            .OnClick(() => Director.LoadScene(SceneNumbers.Menu)),
        Ui.Button("RESUME", Tone.Main, Icon.Play).Sized(320, 62).At(Anchor.BottomRight, -32, 38).Keyed(Key.Escape, Key.Enter)
            .OnClick(match.ButtonUnpauseClick),
        GameTitle(16).Sized(200, 22).At(Anchor.Bottom, 0, 8)).LeavingRightEdge(BannerCard.RectangleWidth));

    /// <summary>
    /// A null key marks the heading row, which gets no key cap and has its captions set as
    /// headings.
    /// </summary>
    private static Node KeyLine(int row, string? key, string attacking, string defending)
    {
        // Rows are 31 apart. Row 4 starts 134 down and, being 30 high, ends at 164, inside the
        // well's 172; a sixth row would need a taller well.
        var line = Ui.Group().FullWidth(30, 20).At(Anchor.Top, 0, -10 - row * 31).With(Cell(attacking, 120), Cell(defending, 320));
        return key is null ? line : line.With(Ui.KeyCap(key).CentredAt(Anchor.Left, 46));

        // Takes the style from the key of the enclosing method. The width of 180 ends the first
        // column at 300, short of the second at 320.
        Label Cell(string text, float x) =>
            (key is null ? Ui.Heading(text, 18, Theme.Lime) : Ui.Text(text, 17)).Aligned(Anchor.Left).Sized(180, 30).At(Anchor.Left, x);
    }
}
