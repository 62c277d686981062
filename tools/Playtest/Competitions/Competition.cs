namespace Homeground.Playtest.Competitions;

/// <summary>A competition as a game for soak runs, which take the two sports in turn.</summary>
public abstract class Competition : IPlayable
{
    public abstract string Name { get; }

    public float LongestSeconds => 3 * 60 * 60;

    public Launch Launch(int match) => CompetitionBot.Launch(match % 2 == 0 ? Sport.Football : Sport.TableTennis);

    public virtual Launch BenchLaunch => Launch(0);

    public abstract IBot CreateBot(Driver driver, bool isIdle);

    public virtual IBot CreateBenchBot(Driver driver) => CreateBot(driver, isIdle: false);

    public IEnumerable<(string Name, double Value)> Figures(Tally sums, int matches) =>
    [
        ("matches", sums["matches"] / matches),
        ("won_in_football", sums[$"{Sport.Football} won"]),
        ("won_in_table_tennis", sums[$"{Sport.TableTennis} won"]),
    ];
}

/// <summary>Whole tournaments.</summary>
public sealed class TournamentGame : Competition
{
    public override string Name => "tournament";

    public override IBot CreateBot(Driver driver, bool isIdle) => new TournamentBot(driver) { IsIdleIn = _ => isIdle };
}

/// <summary>The first levels of the career. An idle bot throws only its first match away, or it would never finish.</summary>
public sealed class CareerGame : Competition
{
    /// <summary>A benchmark plays the level after these: a shoot-out, paid with the jumbo chest.</summary>
    private const int LevelsWonBeforeBench = 3;

    public override string Name => "career";

    /// <summary>A player well up the ladder, so that a benchmark sees a level through to its reward in a few minutes.</summary>
    public override Launch BenchLaunch => CompetitionBot.Launch(Sport.Football, prefs =>
    {
        prefs.SetInt(PrefKeys.CareerProgressValue, LevelsWonBeforeBench);
        prefs.SetInt(PrefKeys.CareerRewardsPaid, LevelsWonBeforeBench);
    });

    public override IBot CreateBot(Driver driver, bool isIdle) => new CareerBot(driver) { IsIdleIn = match => isIdle && match == 1 };

    public override IBot CreateBenchBot(Driver driver) =>
        new CareerBot(driver) { SkipsIntros = false, LastLevel = LevelsWonBeforeBench + 1, MostMatches = 1 };
}
