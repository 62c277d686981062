/*
 * Draws the three steps and fills them from the leaderboard's own list, so it needs no data source
 * or event. Every frame each step looks up the list's child at its place, and copies portrait,
 * flag and name once that row has a name. The list may therefore be empty when Build is called and
 * be filled later.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Leaderboards;

namespace Homeground.Content.Scenes.Rewards.Leaderboards;

/// <summary>The first three rows of a leaderboard, standing on a podium.</summary>
internal static class Podium
{
    private const float StepWidth = 132;

    /// <summary>
    /// Indexed by place, not from left to right: the first stands in the middle, the second at -132
    /// and the third at 132. Offsets of one step width make the blocks touch.
    /// </summary>
    private static readonly (float X, float Height, float Portrait)[] Steps = [(0, 176, 112), (-StepWidth, 128, 88), (StepWidth, 96, 88)];

    /// <summary>
    /// Keyed by metal, so a step's sprite can be shared between boards. The light strip of 14 at
    /// the top narrows by 10 at each side, which makes it look like the upper face of a block.
    /// </summary>
    private static readonly Memo<Color, PaintedSprite> Blocks = new(metal => new PaintedSprite("Step", sketch =>
    {
        var (w, h) = (sketch.Width, sketch.Height);
        sketch.Polygon([new(10, 0), new(w - 10, 0), new(w, 14), new(0, 14)], metal.Lighter(0.5f));
        sketch.Rect(0, 14, w, h - 14, Ink.Vertical(14, h, metal, metal.Darker(0.2f), metal.Mix(Theme.Navy, 0.75f)));
    }));

    public static Node Build(Node list) => Ui.Group("Podium").Sized(3 * StepWidth, 410).At(Anchor.Centre, 0, -24).With(
        Celebrations.Halo(Theme.Gold, 300).CentredAt(Anchor.Bottom, 0, 286)).With(Steps.Select((_, place) => Step(list, place)));

    private static Image Step(Node list, int place)
    {
        var ((x, height, size), metal) = (Steps[place], Honours.Places[place]);
        // The group is size + 40 high and raised by size + 42, so its foot is 2 above the step.
        // For first place that is 152 high, raised by 154.
        var winner = Ui.Group("Winner").Sized(StepWidth, size + 40).At(Anchor.Top, 0, size + 42).Inactive().SlidingIn(0, 40).With(
            Ui.Picture(Shapes.Rounded(Shapes.FullyRound), metal).Sized(size).At(Anchor.Top).With(
                Ui.Picture(null).Inset(4).As(out var portrait),
                Ui.Picture(null).Sized(33, 22).At(Anchor.BottomRight, 4, 2).As(out var flag)),
            Ui.Heading("", 22).Outlined().FullWidth(28, 9).At(Anchor.Bottom, 0, 6).As(out var name));
        if (place == 0)
            winner.With(Ui.Glyph(Icon.Crown, 56, Theme.Gold).At(Anchor.Top, 0, 46).Bobbing(0, 5, 2));

        return Ui.Picture(Blocks[metal]).Sized(StepWidth, height).At(Anchor.Bottom, x).With(
            Ui.Heading($"{place + 1}", 60).Outlined(metal.Darker(0.5f)).FullWidth(66).At(Anchor.Top, 0, -20),
            winner).Having(new EveryFrame(() =>
            {
                // Fails quietly when the list is too short, the child has no RankItem or its name
                // is still empty; the step then keeps what it showed before.
                if (list.Children.ElementAtOrDefault(place)?.Get<RankItem>() is not { NameText.Text.Length: > 0 } row)
                    return;

                (portrait.Sprite, flag.Sprite, name.Text) = (row.Dp.Sprite, row.countryFlage.Sprite, row.NameText.Text);
                // Comes after the copy, so a winner first appears with its picture and name in
                // place.
                winner.Active = true;
            }));
    }
}
