using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.TableTennis.Tutorial;

namespace Homeground.Content.Scenes.TableTennis.Tutorial;

/// <summary>What the tutorial and the challenges both set up.</summary>
public static class PracticeGear
{
    /// <summary>From this place and at this speed, a ball bounces once on the human's half and arrives at racket height.</summary>
    public static BallLauncher Launcher()
    {
        var machine = PracticeProps.Launcher().At(0, 5, -6.5f);
        return machine.Add(new BallLauncher { ball = TennisScene.Manager.ball, BallPosition = machine, force = 18.4f });
    }

    /// <summary>A heading and a line of advice at the top of the screen, which take no input.</summary>
    public static Image Advice(string title, string detail, Icon icon, Tone tone) =>
        Ui.Card(Tone.Glass).Sized(640, 88).At(Anchor.Top, 0, -14).SlidingIn(0, 40).With(
            Emblem(icon, tone, 60).At(Anchor.Left, 16),
            Ui.Heading(title, 30).Aligned(Anchor.Left).Inset(92, 8, 16, 42),
            Ui.Text(detail, 17, Theme.Mist.Lighter(0.5f)).Aligned(Anchor.Left).Inset(92, 48, 16, 12));

    public static Image Emblem(Icon icon, Tone tone, float size) =>
        Ui.Card(tone, Shapes.FullyRound).Sized(size).With(Ui.Glyph(icon, size * 0.6f, tone.Ink));
}
