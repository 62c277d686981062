/*
 * Walks a bracket through BracketOnly, which stands in for the sport, so that a round is won by a
 * click and a call instead of play. A second bracket on the same driver is lost. Then each sport
 * gets a run of its own, to show the way in from the menu.
 */
using Homeground.Playtest.Shell;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Competitions;

/// <summary>The bracket from the draw to the champion's panel, a tournament that is lost, and its start in each sport.</summary>
public sealed class TournamentLeg : ITourLeg
{
    public string Name => "tournament";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(MenuStart.Launch()).AwaitMenu();
        var bracket = new BracketOnly(driver);
        tour.Shot("draw", 3);
        tour.Shot("countdown", 6);
        bracket.Win();
        tour.Shot("gems", 2.2f);
        tour.Strip("gems-flying", ticksApart: 18);
        tour.Shot("qualified", 3.5f);
        // Round 1 is won above and the final below, so these two rounds make four wins in all.
        for (var round = 2; round <= 3; round++)
        {
            driver.Click("NEXT ROUND");
            bracket.Win();
        }

        driver.Click("NEXT ROUND");
        tour.Shot("final");
        bracket.Win();
        tour.Shot("champion", 4);

        bracket = new BracketOnly(driver);
        driver.Click("START MATCH");
        bracket.Manager.EndTournament();
        tour.Shot("knocked-out");

        foreach (var sport in Enum.GetValues<Sport>())
            ShowFirstMatch(tour, sport);
    }

    private static void ShowFirstMatch(Tour tour, Sport sport)
    {
        var driver = tour.Start(CompetitionBot.Launch(sport)).AwaitMenu();
        foreach (var button in new[] { "PLAY", "TOURNAMENT" })
            driver.Click(button);
        // Click would wait for the button by itself, but the picture taken before it needs the
        // bracket to be ready too.
        driver.WaitUntil(() => driver.CanClick("START MATCH"));
        tour.Shot($"{sport}-bracket".ToLowerInvariant());
        driver.Click("START MATCH");
        tour.Shot($"{sport}-match".ToLowerInvariant(), 2);
    }
}
