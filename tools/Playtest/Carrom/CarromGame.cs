/*
 * Describes carrom to the soak runner: which launch each match uses, which bot plays it and how
 * the bot's tallies become figures.
 */
namespace Homeground.Playtest.Carrom;

/// <summary>Carrom for soak runs: both scorings by turns, and every fifth match between two people.</summary>
public sealed class CarromGame : IPlayable
{
    public string Name => "carrom";

    public static Launch At(string scene, bool isCounter = false) => new()
    {
        Scene = scene,
        Prepare = run => run.Prefs.SetFlag(PrefKeys.CounterType, isCounter),
    };

    /// <summary>
    /// Matches 4, 9 and 14 have two players, and odd numbers use counter scoring, so 4 and 9 cover
    /// both scorings for two people.
    /// </summary>
    public Launch Launch(int match) => At(match % 5 == 4 ? "carrom-two-player" : "carrom", isCounter: match % 2 == 1);

    public IBot CreateBot(Driver driver, bool isIdle) => new CarromBot(driver, isIdle);

    /// <summary>
    /// Counter matches stay a total while the rest are averages: 1200 seconds over 4 matches give 5
    /// minutes.
    /// </summary>
    public IEnumerable<(string Name, double Value)> Figures(Tally sums, int matches) =>
    [
        ("counter_matches", sums["counter"]),
        ("turns", sums["turns"] / matches),
        ("bot_shots", sums["shots"] / matches),
        ("minutes", sums["seconds"] / 60 / matches),
    ];
}
