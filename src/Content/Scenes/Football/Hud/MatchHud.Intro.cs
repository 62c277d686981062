/*
 * Builds what introduces the match or covers a cut in it: the versus page, the letterbox with its
 * skip button, and the curtain. Versus enters the team names, and the letterbox and the curtain
 * echo them, so a name is written once. Versus is switched by its panel id, the letterbox and the
 * skip button through the nodes that Assemble hands to the UiHander, and the curtain by watching
 * Fade and the Transition panel. Goals and ScoreBox also serve the interval, pause and result
 * screens.
 */
using Homeground.Game.Football.Flow;

namespace Homeground.Content.Scenes.Football.Hud;

public sealed partial class MatchHud
{
    private const int CurtainOrder = UiOrder.Hud + 10;

    /// <summary>The middle of the bottom and the top right corner are left to the banners.</summary>
    private Canvas Versus() => Panel(HudPanel.Versus, Ui.Cover("Versus").With(
        Side(isHome: true, HudImage.VersusHomeLogo, HudLabel.VersusHomeName),
        Side(isHome: false, HudImage.VersusAwayLogo, HudLabel.VersusAwayName),
        GameTitle(24, Theme.Lime).Sized(300, 30).At(Anchor.Top, 0, -28),
        Enter(HudLabel.MatchKind, Ui.Heading("", 54)).Sized(520, 66).At(Anchor.Top, 0, -54).SlidingIn(0, 30),
        Ui.Picture(Shapes.Rays, Theme.Cyan.WithAlpha(0.25f)).Sized(380).At(Anchor.Centre, 0, 60).Spinning(30),
        Ui.Heading("VS", 140, Theme.Gold).Outlined().Sized(240, 160).At(Anchor.Centre, 0, 60).PoppingIn(0.35f)));

    /// <summary>
    /// Home stands on the left and away on the right, and each slides in from its own edge because
    /// the offset takes the same sign.
    /// </summary>
    private Node Side(bool isHome, HudImage logo, HudLabel name)
    {
        var side = isHome ? -1 : 1;
        var shirt = Ui.Picture(null).Sized(120).At(Anchor.Bottom, 0, 26);
        // Made ahead of the group because Lettered needs it: the slab's tint decides the colour of
        // the text.
        var title = Enter(name, Ui.Heading("", 46)).Outlined();
        return Ui.Group().Sized(380, 470).At(Anchor.Centre, side * 370, -4).SlidingIn(side * 420, 0, 0.1f).With(
            Lettered(Ui.Picture(TeamArt.Slab), title, () => KitOf(isHome).Shirt, TeamArt.SlabMiddleShade),
            Portrait(Enter(logo, Ui.Picture(null)), isHome, 210).At(Anchor.Top, 10, -32),
            title.Sized(280, 58).At(Anchor.Top, 0, -252),
            shirt.At(Anchor.Bottom, -16, 26).Having(new EveryFrame(() => shirt.Sprite = TeamArt.Shirt(KitOf(isHome)))));
    }

    /// <summary>
    /// One above the page order, so it stays on top of the canvases at that order.
    /// </summary>
    private static Canvas Skip() => Ui.Layer("Skip", UiOrder.Page + 1).Inactive().With(
        Ui.Button("SKIP", Tone.Quiet, Icon.SkipNext).Sized(150, 52).At(Anchor.BottomRight, -24, 22).Keyed(Key.Enter)
            .OnClick(() => Director.SkipCutscene()).FadingIn(0.5f));

    /// <summary>The bars of a broadcast, which name the two sides while the camera passes along them.</summary>
    private Canvas Letterbox() => Ui.Layer("Letterbox", UiOrder.Hud).Inactive().With(
        Ui.Fill(Theme.Navy).FullWidth(56).At(Anchor.Top).SlidingIn(0, 56).With(GameTitle(26, Theme.Lime)),
        Ui.Fill(Theme.Navy).FullWidth(76).At(Anchor.Bottom).SlidingIn(0, -76).With(
            Echo(HudLabel.VersusHomeName, Ui.Heading("", 36)).Aligned(Anchor.Right).Sized(360, 50).At(Anchor.Centre, -250),
            InKit(Ui.Picture(Shapes.Rounded(3)), isHome: true).Sized(8, 36).At(Anchor.Centre, -50),
            Ui.Heading("VS", 30, Theme.Gold).Sized(70, 50),
            InKit(Ui.Picture(Shapes.Rounded(3)), isHome: false).Sized(8, 36).At(Anchor.Centre, 50),
            Echo(HudLabel.VersusAwayName, Ui.Heading("", 36)).Aligned(Anchor.Left).Sized(360, 50).At(Anchor.Centre, 250)));

    /// <summary>One cover serves both the fade and the transition panel. It eases in and out, however suddenly they are switched.</summary>
    private Canvas Curtain()
    {
        // A full fade takes ten ticks. One that turns back at 0.4 needs four.
        const float SharePerTick = 0.1f;
        var score = Ui.Group().Sized(900, 90).At(Anchor.Centre, 0, -130).With(
            Echo(HudLabel.VersusHomeName, Ui.Heading("", 40)).Aligned(Anchor.Right).Sized(300, 56).At(Anchor.Left),
            ScoreBox(Echo(HudLabel.ScoreboardHomeGoals, Goals()), Echo(HudLabel.ScoreboardAwayGoals, Goals())),
            Echo(HudLabel.VersusAwayName, Ui.Heading("", 40)).Aligned(Anchor.Left).Sized(300, 56).At(Anchor.Right));
        // Starts inactive and clear, which is the state the callback below keeps while nothing
        // asks for the cover.
        var cloth = Ui.Picture(Shapes.Backdrop).Inactive().Faded(0).With(
            Ui.Picture(Shapes.Rays, Theme.Cyan.WithAlpha(0.2f)).Sized(480).At(Anchor.Centre, 0, 110).Spinning(20),
            Ui.Picture(Brand.Crest).Sized(170).At(Anchor.Centre, 0, 110),
            GameTitle(44, Color.White).Sized(500, 54).At(Anchor.Centre, 0, -16),
            score);
        var curtain = Ui.Layer("Curtain", CurtainOrder).With(cloth);
        // Runs on the curtain and not on the cloth, since the cloth is switched off whenever it is
        // fully clear.
        return curtain.Having(new EveryFrame(() =>
        {
            // Either switch is enough, and the cover stays while the two overlap. Transition is
            // registered after this method has run, so it must be looked up here, frame by frame.
            var isDrawn = Fade.Active || panels[HudPanel.Transition].Node.Active;
            cloth.Box.Alpha = Maths.Approach(cloth.Box.Alpha, isDrawn ? 1 : 0, SharePerTick);
            // Follows the alpha and not isDrawn; otherwise the cover would vanish at once and the
            // fade out would never be seen.
            cloth.Node.Active = cloth.Box.Alpha > 0;
            // The exact comparison relies on Approach ending on its target of 1 and not just short
            // of it.
            curtain.IsOpaque = cloth.Box.Alpha == 1;
        }));
    }

    /// <summary>
    /// Makes a new label per call, which the caller then enters under an id or turns into an echo.
    /// </summary>
    private static Label Goals() => Ui.Heading("0", 68, Theme.Navy);

    /// <summary>
    /// In a box 210 wide, home fills 8 to 92 and away 114 to 198, which leaves 22 for the dash.
    /// </summary>
    private static Image ScoreBox(Label home, Label away) => Ui.Card(Tone.Light, 16).Sized(210, 86).With(
        home.Sized(84, 86).At(Anchor.Left, 8),
        Ui.Heading("-", 56, Theme.Navy),
        away.Sized(84, 86).At(Anchor.Right, -12));
}
