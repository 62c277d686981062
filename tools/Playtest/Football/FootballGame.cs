using Homeground.Game.Shell;

namespace Homeground.Playtest.Football;

/// <summary>Quick football matches, for a player who has had his lessons.</summary>
public sealed class FootballGame : IPlayable
{
    public string Name => "football";

    public static Launch QuickMatch(Action<Prefs>? store = null) => new()
    {
        Scene = "match",
        Prepare = run =>
        {
            foreach (var key in new[] { PrefKeys.Quickmatch, PrefKeys.Istoturial, PrefKeys.PowerToturial, PrefKeys.PenlatyToturial })
                run.Prefs.SetFlag(key, true);
            run.Prefs.SetString(PrefKeys.MyTeamName, "Alex");
            run.Prefs.SetInt(PrefKeys.StadiumPrize, 200);
            store?.Invoke(run.Prefs);
        },
    };

    public Launch Launch(int match) => QuickMatch(prefs =>
    {
        prefs.SetInt(PrefKeys.StadiumIndex, match % 5);
        prefs.SetFlag(PrefKeys.SpowerState, true);

        // Nothing in the game lets the computer use its powers yet, so a few matches do.
        prefs.SetFlag(PrefKeys.PenaltyLockState, match % 4 == 3);
    });

    public IBot CreateBot(Driver driver, bool isIdle) => new FootballBot(driver, isIdle);

    public IBot CreateBenchBot(Driver driver) => new FootballBot(driver) { SkipsIntro = false };

    public IEnumerable<(string Name, double Value)> Figures(Tally sums, int matches) =>
        MatchWatch.Counts.Concat(["powers", "shoot_outs"]).Select(count => (count, sums[count] / matches));
}
