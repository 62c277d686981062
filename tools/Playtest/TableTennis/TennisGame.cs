/*
 * Sets up soak matches from their number alone, so the same number gives the same settings, and
 * turns the summed tallies into figures. Singles and doubles share everything but the flag.
 */
namespace Homeground.Playtest.TableTennis;

/// <summary>Table tennis for soak runs, which go through the levels, the stadiums and the ways of playing in turn.</summary>
public abstract class TennisGame(bool isDouble) : IPlayable
{
    private const int Levels = 12;

    public string Name => isDouble ? "doubles" : "singles";

    public Launch Launch(int match) => TennisStart.Launch(isDouble, prefs =>
    {
        // Match 0 has level 1, match 11 level 12 and match 12 level 1 again. This replaces the
        // level that TennisStart writes first.
        prefs.SetInt(PrefKeys.Level, 1 + match % Levels);
        prefs.SetInt(PrefKeys.StadiumIndex, match % Game.Shell.Stadiums.Stadium.Count);
        // Matches 4, 9, 14 and so on are played with swipes.
        prefs.SetFlag(PrefKeys.ControlsType, match % 5 == 4);
    });

    public IBot CreateBot(Driver driver, bool isIdle) => new TennisBot(driver) { IsIdle = isIdle, Pauses = true, Checks = true };

    public IEnumerable<(string Name, double Value)> Figures(Tally sums, int matches) =>
    [
        ("serves_in", sums.Ratio("serves_in", "serves")),
        ("strokes_in", sums.Ratio("strokes_in", "strokes")),
        ("rally", sums.Ratio("strokes", "serves")),
        ("points_for", sums["points_for"] / matches),
        ("points_against", sums["points_against"] / matches),
        ("pauses", sums["pauses"] / matches),
    ];
}

public sealed class Singles() : TennisGame(isDouble: false);

public sealed class Doubles() : TennisGame(isDouble: true);
