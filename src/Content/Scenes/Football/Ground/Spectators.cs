/*
 * Adds the moving extras of the crowd for a look: waving flags scattered over the lower tier, and
 * two particle effects. The effects are built for the side at positive Z and repeated under a node
 * turned by 180 degrees for the side opposite.
 */
using Homeground.Content.Art.Crowds;
using Homeground.Content.Art.Football;

namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>What the crowd adds while the teams line up: flags, camera flashes and ticker tape.</summary>
internal static class Spectators
{
    public static Node Build(GroundLook look)
    {
        var dice = new Dice(4);
        // Going through the bays twice gives two flags to each. The club's colour is listed twice
        // among four, so about half the flags have it. The query draws dice as it runs, so it
        // should be enumerated only once.
        var flags = Bowl.Bays.Concat(Bowl.Bays).Select(bay => Tier.Lower.Row(dice.Roll(1, Tier.Lower.Rows - 3)) is var (back, height)
            ? (bay.At(dice.Between(0.1f, 0.9f), back, height + 0.6f), dice.Pick([look.Club, look.Club, Theme.Gold, Theme.Red]))
            : default);
        return new Node("Spectators").Tagged("Spectators")
            .Having(new WavingFlags([.. flags]) { Coating = new Coating { IsUnlit = true, IsTwoSided = true } })
            .With(new[] { 0, 180 }.Select(yaw => new Node("Side").Turned(yaw: yaw).With(Flashes(), TickerTape(look))));
    }

    /// <summary>
    /// Without scatter, each flash stays where it appears and shrinks away within a fifth of a
    /// second.
    /// </summary>
    private static Node Flashes() => new Node("Flashes").At(0, 7.5f, Bowl.HalfWidth + 5).Having(new Particles
    {
        Coating = Sparkle.Coating(Blending.Additive),
        Rate = 22,
        Seconds = 0.2f,
        Scatter = 0,
        Area = new(55, 3, 0),
        StartSize = 1.6f,
        EndSize = 0.6f,
    });

    private static Node TickerTape(GroundLook look) => new Node("Ticker tape").At(0, 12, Bowl.HalfWidth - 4).Having(new Particles
    {
        Burst = 120,
        Rate = 45,
        Seconds = 6,
        Gravity = 2.4f,
        Drag = 1.5f,
        Scatter = 3,
        Area = new(45, 2, 5),
        StartSize = 0.3f,
        EndSize = 0.3f,
        Tumbles = true,
        Colors = [look.Club, Color.White, Theme.Gold],
    });
}
