namespace Homeground.Content.Art.Prizes;

/// <summary>The effects that go with a reward.</summary>
public static class Celebrations
{
    private static readonly Color[] Paper = [Theme.Lime, Theme.Gold, Theme.Cyan, Theme.Pink, Color.White, Theme.Violet];

    /// <summary>A fountain of pictures, with a sound, each time its node is activated. It then switches itself off.</summary>
    public static Node Burst(Sound sound, float reach, params Sprite[] pictures)
    {
        const int Count = 16;
        var dice = new Dice(Count);
        var flash = Ui.Picture(Shapes.Glow, Theme.Gold.Lighter(0.5f)).Sized(reach * 1.6f);
        var pieces = Enumerable.Range(0, Count).Select(i => (
            Image: Ui.Picture(pictures[i % pictures.Length]).Sized(26 + i % 3 * 7),
            Launch: new Vector2((2f * i / (Count - 1) - 1) * 0.9f, dice.Between(1.3f, 2.9f)) * reach,
            Spin: dice.Between(-400, 400))).ToList();

        // A layer of its own, so that neither a list's edge nor the next card cuts it off.
        var burst = Ui.Layer("Burst", UiOrder.Page + 1).Sized(0).Inactive().Node
            .With(flash).With(pieces.Select(piece => piece.Image));
        return burst.Having(
            new Speaker { Sound = sound, PlaysOnEnable = true },
            new Motion { Seconds = 1.2f, Curve = Ease.Linear, PlaysWhenShown = true, Apply = Pose, Completed = End });

        void End() => burst.Active = false;

        void Pose(float t)
        {
            (flash.Box.Zoom, flash.Box.Alpha) = (0.4f + 0.8f * Ease.OutCubic(t), Curves.Step(t, 0.5f, 0));
            foreach (var (image, launch, spin) in pieces)
            {
                image.Box.Nudge = new Vector2(launch.X * Ease.OutQuad(t), launch.Y * t - 2.4f * reach * t * t);
                image.Turned(roll: spin * t).Faded(Curves.Step(t, 1, 0.7f));
            }
        }
    }

    /// <summary>Paper that keeps falling through its box.</summary>
    public static Node Confetti(int count = 44)
    {
        var dice = new Dice(count);
        var scraps = Enumerable.Range(0, count).Select(i => (
            Image: Ui.Fill(Paper[i % Paper.Length]).Sized(dice.Between(8, 13), dice.Between(13, 20)),
            Across: (i + dice.Between(0, 1)) / count,
            Phase: dice.Between(0, 1),
            Laps: dice.Roll(2, 3))).ToList();

        return Ui.Group("Confetti").With(scraps.Select(scrap => scrap.Image)).FadingIn(0.1f)
            .Having(new Motion { Seconds = 11, Curve = Ease.Linear, Repeats = true, PlaysWhenShown = true, Apply = Pose });

        void Pose(float t)
        {
            foreach (var (image, across, phase, laps) in scraps)
            {
                var fallen = Maths.Wrap(phase + t * laps, 1);
                image.Box.Anchor = new Vector2(across + 0.015f * MathF.Sin(fallen * 14 + phase * 40), 1.03f - 1.06f * fallen);
                image.Turned(roll: (phase - 0.5f) * 1400 * fallen).Scaled(1, MathF.Cos(fallen * 26 + phase * 9), 1);
            }
        }
    }

    /// <summary>A glow with slowly turning rays, to stand a prize in front of.</summary>
    public static Node Halo(Color color, float size) => Ui.Group("Halo").Sized(size).With(
        Ui.Picture(Shapes.Rays, color.WithAlpha(0.5f)).Spinning(30),
        Ui.Picture(Shapes.Glow, color.WithAlpha(0.55f)).Sized(size * 0.65f));

    /// <summary>A green tick that lands with a bounce.</summary>
    public static Image Tick(float size) => Ui.Card(Tone.Green, Shapes.FullyRound).Named("Tick").Sized(size).PoppingIn()
        .With(Ui.Glyph(Icon.CheckBold, size * 0.62f));
}
