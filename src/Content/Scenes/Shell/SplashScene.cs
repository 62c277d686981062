/*
 * Fills the given root with the splash picture and the Loadscene component. The crest, the title
 * and the caption carry their own entrance effects, and a Motion drives the bar, so Build has
 * nothing to update afterwards.
 */
using Homeground.Game.Shell.StartUp;

namespace Homeground.Content.Scenes.Shell;

/// <summary>Scene 0: the crest and the title while the game starts.</summary>
public static class SplashScene
{
    private const float BarSeconds = 6;

    public static void Build(Node root)
    {
        root.Having(new Loadscene()).With(Ui.Cover("Splash").With(
            Ui.Picture(Shapes.Rays, Theme.Cyan.WithAlpha(0.22f)).Sized(720).At(Anchor.Centre, 0, 110).Spinning(40),
            Ui.Picture(Brand.Crest).Sized(230).At(Anchor.Centre, 0, 110).PoppingIn(),
            Ui.Heading(Brand.Title.ToUpperInvariant(), 116).Sized(900, 130).At(Anchor.Centre, 0, -78).SlidingIn(0, -30, 0.15f),
            Ui.Heading("FOOTBALL  ·  TABLE TENNIS", 28, Theme.Lime).Sized(600, 36).At(Anchor.Centre, 0, -160).FadingIn(0.4f),
            Ui.Progress(out var bar).Sized(360, 12).At(Anchor.Bottom, 0, 72)));
        // The bar follows the clock over BarSeconds, not the progress of any loading.
        bar.Having(new Motion { Seconds = BarSeconds, Curve = Ease.InOutSine, PlaysWhenShown = true, Apply = t => bar.Fill = t });
    }
}
