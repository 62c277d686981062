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

    public Launch Launch(int match) => QuickMatch(prefs => prefs.SetInt(PrefKeys.StadiumIndex, match % 5));

    public IBot CreateBot(Driver driver, bool isIdle) => new FootballBot(driver, isIdle);

    public IEnumerable<(string Name, double Value)> Figures(Tally sums, int matches) =>
        MatchWatch.Counts.Select(count => (count, sums[count] / matches));
}
