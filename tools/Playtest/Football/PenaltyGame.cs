/*
 * Starts football as a shoot-out by changing the preferences of a quick match, and turns what the
 * bots counted into success rates.
 */
using Homeground.Game.Shell;

namespace Homeground.Playtest.Football;

/// <summary>Matches that are nothing but a shoot-out.</summary>
public sealed class PenaltyGame : IPlayable
{
    public string Name => "penalty";

    public static Launch PenaltyMatch(Action<Prefs>? store = null) => FootballGame.QuickMatch(prefs =>
    {
        prefs.SetFlag(PrefKeys.Quickmatch, false);
        prefs.SetFlag(PrefKeys.Penalty, true);
        // The caller's changes come last, so they can override the two flags above.
        store?.Invoke(prefs);
    });

    /// <summary>
    /// Each match of a soak run begins alike, so the number is not used.
    /// </summary>
    public Launch Launch(int match) => PenaltyMatch();

    public IBot CreateBot(Driver driver, bool isIdle) => new FootballBot(driver, isIdle);

    /// <summary>
    /// Each pair names successes and then tries, as ShootOutBot counts them.
    /// </summary>
    public IEnumerable<(string Name, double Value)> Figures(Tally sums, int matches) =>
    [
        ("scored_for", sums.Ratio("scored_for", "kicks_for")),
        ("scored_against", sums.Ratio("scored_against", "kicks_against")),
        ("saved_diving_right_way", sums.Ratio("saved_right", "right_dives")),
        ("saved_diving_wrong_way", sums.Ratio("saved_wrong", "wrong_dives")),
    ];
}
