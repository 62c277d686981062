/*
 * Holds the fixed figures of every stadium, from which the carousel page makes its cards and the
 * price on each lock.
 */
using Homeground.Game.Shell.Stadiums;

namespace Homeground.Content.Scenes.Shell.Stadiums;

/// <summary>The ten stadiums, by their stored number.</summary>
public static class StadiumTable
{
    /// <summary>
    /// The position in this list is the stadium's number, which also picks its picture in
    /// StadiumPictures, so both lists must keep the same order and an added row needs a card there
    /// too. The rows run from the fewest fans needed to the most, and each prize is twice its entry
    /// fee.
    /// </summary>
    public static IReadOnlyList<Stadium> All { get; } =
    [
        new("Riverside Park", FansNeeded: 0, EntryFee: 100, Prize: 200, GemReward: 2, FansReward: 20),
        new("Sunset Bay", FansNeeded: 100, EntryFee: 250, Prize: 500, GemReward: 3, FansReward: 30),
        new("Neon Dome", FansNeeded: 250, EntryFee: 500, Prize: 1000, GemReward: 4, FansReward: 50),
        new("Alpine Heights", FansNeeded: 500, EntryFee: 1000, Prize: 2000, GemReward: 5, FansReward: 80),
        new("Royal Arena", FansNeeded: 900, EntryFee: 2000, Prize: 4000, GemReward: 7, FansReward: 120),
        new("Old Town Bowl", FansNeeded: 1500, EntryFee: 3500, Prize: 7000, GemReward: 9, FansReward: 170),
        new("Palm Coast", FansNeeded: 2400, EntryFee: 5000, Prize: 10000, GemReward: 12, FansReward: 240),
        new("Metro Lights", FansNeeded: 3600, EntryFee: 7500, Prize: 15000, GemReward: 15, FansReward: 320),
        new("Glacier Peak", FansNeeded: 5200, EntryFee: 10000, Prize: 20000, GemReward: 20, FansReward: 420),
        new("Champions Crown", FansNeeded: 7500, EntryFee: 15000, Prize: 30000, GemReward: 25, FansReward: 550),
    ];
}
