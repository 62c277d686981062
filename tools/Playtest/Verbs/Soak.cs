/*
 * Matches run in parallel, and each comes back as an outcome or as null if it failed. Nulls are
 * dropped before the tallies are summed, and show up only as errors in the report.
 */
namespace Homeground.Playtest.Verbs;

/// <summary>Plays many whole matches side by side, each in a run of its own.</summary>
public static class Soak
{
    public static Report Run(IPlayable game, int matches, int seed, bool isIdle = false)
    {
        // With seed 100, match 3 plays on seed 103. ToList waits for all matches, so the shared
        // tally below is filled on one thread.
        var bots = Enumerable.Range(0, matches).AsParallel().AsOrdered().Select(match => Play(game, match, seed + match, isIdle)).ToList();
        var finished = bots.OfType<Outcome>().ToList();
        var sums = new Tally();
        finished.ForEach(outcome => sums.Add(outcome.Tally));

        var report = new Report
        {
            ["played"] = matches,
            ["finished"] = finished.Count,
            ["errors"] = matches - finished.Count,
            ["won"] = finished.Count(outcome => outcome.HasWon)
        };
        // With no match finished, the count passed is 1, not 0.
        foreach (var (name, value) in game.Figures(sums, Math.Max(1, finished.Count)))
            report[name] = Math.Round(value, 3);
        return report;
    }

    /// <summary>
    /// Null stands for a PlaytestException; any other exception ends the whole soak.
    /// </summary>
    private static Outcome? Play(IPlayable game, int match, int seed, bool isIdle)
    {
        try
        {
            using var driver = new Driver(game.Launch(match), seed);
            var bot = game.CreateBot(driver, isIdle);
            driver.WaitUntil(() => bot.IsFinished, game.LongestSeconds, bot);
            return new Outcome(bot.HasWon, bot.Tally);
        }
        catch (PlaytestException error)
        {
            Console.Error.WriteLine($"Match {match}, seed {seed}: {error.Message}");
            return null;
        }
    }

    private sealed record Outcome(bool HasWon, Tally Tally);
}
