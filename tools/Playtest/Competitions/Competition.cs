namespace Homeground.Playtest.Competitions;

/// <summary>A competition as a game for soak runs, which take the two sports in turn.</summary>
public abstract class Competition : IPlayable
{
    public abstract string Name { get; }

    public float LongestSeconds => 3 * 60 * 60;

    public Launch Launch(int match) => CompetitionBot.Launch(match % 2 == 0 ? Sport.Football : Sport.TableTennis);

    public abstract IBot CreateBot(Driver driver, bool isIdle);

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
    public override string Name => "career";

    public override IBot CreateBot(Driver driver, bool isIdle) => new CareerBot(driver) { IsIdleIn = match => isIdle && match == 1 };
}
