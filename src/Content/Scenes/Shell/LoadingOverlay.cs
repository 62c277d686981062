using Homeground.Game.Shell.Menu;

namespace Homeground.Content.Scenes.Shell;

/// <summary>The screen between a menu and a match.</summary>
public static class LoadingOverlay
{
    private const float FillSeconds = 1.9f;

    /// <summary>A hidden overlay, whose bar runs once it is shown.</summary>
    /// <param name="emblem">What it shows above its bar: the game's crest unless the game that loads has a mark of its own.</param>
    public static Canvas Build(Sprite? emblem = null)
    {
        var overlay = Ui.Cover("Loading", UiOrder.Loading).With(
            Ui.Picture(Shapes.Rays, Theme.Cyan.WithAlpha(0.2f)).Sized(520).At(Anchor.Centre, 0, 90).Spinning(24),
            Ui.Picture(emblem ?? Brand.Crest).Sized(190).At(Anchor.Centre, 0, 90).Pulsing(),
            Ui.Heading("LOADING", 56).Sized(500, 70).At(Anchor.Centre, 0, -62),
            Ui.Progress(out var bar).Sized(460, 18).At(Anchor.Centre, 0, -124),
            Ui.Heading("0 %", 26, Theme.Lime).Sized(120, 34).At(Anchor.Centre, 0, -160).As(out var percent));
        bar.Fill = 0;
        overlay.SetShown(false);
        return overlay.Having(new LoadingBarHandler { FillImage = bar, FillStateText = percent, fillSpeed = FillSeconds });
    }
}
