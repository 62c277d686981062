/*
 * Checks the league table of twenty rows, in which each visit moves the player up and an absence
 * of 48 hours can promote them. Place and visit time are kept in Prefs, and the tests move the
 * calendar between launches to create absences. AssertTableIsSettled compares the rows on screen
 * with the stored place once the climb is over.
 */
using Homeground.Game.Rewards.League;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Rewards;

public sealed class LeagueTests : RewardScreenTest
{
    private LeagueManager League => Driver.Get<LeagueManager>();
    /// <summary>
    /// Counts from 0 at the top, so 19 is the last row and the table prints one more than this.
    /// </summary>
    private int Place => Prefs.GetInt(PrefKeys.LeaguePlayerPos);

    [Fact]
    public void EveryVisitClimbsTwoToFourRowsUntilTheTopAndLeavesATidyTable()
    {
        Launch("LEAGUE");
        // The slowest climb, two rows a visit, needs ten visits from 19 to 0. The eleventh shows
        // that the player stays at the top.
        for (var (visit, before) = (0, 19); visit < 11; visit++)
        {
            // The new place is stored before the climb has been played, so leaving halfway loses
            // nothing.
            Assert.InRange(Place, Math.Max(0, before - 4), Math.Max(0, before - 2));
            before = Place;

            // Every second visit is left in the middle of its climb.
            Driver.Wait(visit % 2 == 0 ? 4 : 1);
            if (visit % 2 == 0)
                AssertTableIsSettled(wins: "1", points: "2");
            Reopen("LEAGUE");
        }

        Assert.Equal(0, Place);
    }

    [Theory]
    [InlineData(47.9, 15, 0, 0)]
    [InlineData(48, 15, 0, 1)]
    [InlineData(48, 16, 0, 0)]
    [InlineData(9000, 0, 5, 5)]
    [InlineData(-100, 3, 0, 0)]
    public void AnAbsenceOf48HoursPromotesTheTopSixteenOnceAndTheTableGoesOn(double hours, int place, int league, int leagueAfter)
    {
        // Index 15 is the sixteenth place and the last to be promoted. League 5 also gets the
        // message but stays 5.
        var isPromoted = hours >= 48 && place < 16;
        Launch("LEAGUE", prefs => prefs.SetInt(PrefKeys.League, league));
        Prefs.SetInt(PrefKeys.LeaguePlayerPos, place);
        // Sets a computed time because one row moves the clock backwards.
        Driver.Calendar.AdjustTime(Driver.Calendar.GetUtcNow().AddHours(hours));
        Launch("LEAGUE");

        Assert.Equal(isPromoted, Driver.Shows("PROMOTED!"));
        if (isPromoted)
            Driver.Click("CONTINUE");
        Driver.Wait(4);
        // A promotion puts the player back at 19 before the climb.
        Assert.InRange((isPromoted ? 19 : place) - Place, 2, 4);
        AssertTableIsSettled(wins: isPromoted ? "0" : "1", points: isPromoted ? "0" : "2");

        // After 47.9 hours, 47 more would pass 48 if the visit between them hadn't restarted the
        // count.
        Driver.Calendar.Advance(TimeSpan.FromHours(47));
        Reopen("LEAGUE");
        Assert.False(Driver.Shows("PROMOTED!"));
        Assert.Equal(leagueAfter, Prefs.GetInt(PrefKeys.League));
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("9223372036854775807")]
    public void AnUnreadableTimeCountsAsAFirstVisit(string stored)
    {
        Launch("LEAGUE", prefs => prefs.SetString(PrefKeys.StartTime, stored));

        Assert.False(Driver.Shows("PROMOTED!"));
        Assert.InRange(Place, 15, 17);
        // The stored value is a tick count. The largest long parses but exceeds what a DateTime
        // can hold, so it too is replaced with the present time.
        Assert.Equal(Driver.Run.Clock.Now, new DateTime(long.Parse(Prefs.GetString(PrefKeys.StartTime))), TimeSpan.FromSeconds(1));
    }

    private void AssertTableIsSettled(string wins, string points)
    {
        // Sorted by height on screen, because that is the order the player sees after a climb.
        var rows = League.leagueitemsList.OrderByDescending(row => row.Box.ScreenCentre.Y).ToList();
        var places = Enumerable.Range(0, 20).Select(i => ($"{i + 1}.", $"{10000 - 500 * i}"));
        Assert.Equal(places, rows.Select(row => (row.RankText.Text, row.PrizeText.Text)));
        Assert.DoesNotContain(rows, row => row.NameText.Text == "");

        var player = Assert.Single(rows, row => row.IsPlayerItem);
        Assert.Same(rows[Place], player);
        Assert.Equal((MenuStart.PlayerName, wins, points), (player.NameText.Text, player.WinText.Text, player.PointText.Text));
        Assert.True(League.leaguescrollrect.Box.Contains(player.Box.ScreenCentre));
    }
}
