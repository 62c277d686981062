/*
 * Follows a tournament from the draw to its last round and checks that the bracket on screen, the
 * opponents met and the matches started agree. Most tests open the bracket from the menu through
 * BracketOnly, whose Win stands for playing the match, and move on by the buttons a player would
 * use. One starts from a football launch instead, to see when the bracket is built.
 */
using Homeground.Game.Competitions.Tournament;
using Homeground.Playtest.Competitions;
using Homeground.Playtest.Football;
using Homeground.Playtest.Shell;
using Homeground.Tests.Desktop;

namespace Homeground.Tests.Competitions;

public sealed class BracketTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ThePlayerMeetsWhoeverTheBracketShowsBesideThem(int seed)
    {
        using var driver = MenuStart.Home(seed: seed);
        var bracket = new BracketOnly(driver);
        var halves = bracket.Manager._tournamentData.Halves;
        for (var round = 0; round < 4; round++)
        {
            driver.WaitUntil(() => driver.CanClick("START MATCH"));
            var names = halves.SelectMany(half => half.Slots[round]).Select(slot => slot.Name.Text).ToList();
            // The field halves each round: 16, 8, 4, then 2 names. Slots that are empty or still
            // searching do not count.
            Assert.Equal(16 >> round, names.Distinct().Count(name => name is not ("" or "Searching")));
            // The exclusive or with 1 flips the last bit of the index and so gives the other slot
            // of a pair: 6 leads to 7, and 7 to 6.
            Assert.Equal(names[names.IndexOf(MenuStart.PlayerName) ^ 1], bracket.Opponents[^1]);

            bracket.Win();
            driver.Click(round < 3 ? "NEXT ROUND" : "HOME");
        }

        Assert.Equal(4, bracket.Opponents.Distinct().Count());
    }

    /// <summary>The bracket's pictures are painted with it, but for the entrants' portraits, which the draw picks.</summary>
    [Fact]
    public void TheBracketShowsNothingThroughItsRoundsThatWasNotPaintedWithIt()
    {
        using var driver = MenuStart.Home();
        var bracket = new BracketOnly(driver);
        // The list is taken before the first round is shown, so a picture painted later cannot
        // slip into it.
        var ahead = MenuPicturesAheadTests.PaintedAhead(driver.Run);
        var portraits = bracket.Manager._tournamentData.Portraits.Values.ToHashSet();
        foreach (var button in new[] { "START MATCH", "NEXT ROUND", "START MATCH", "NEXT ROUND" })
        {
            // The check runs on every tick until the button can be clicked, so a picture shown
            // only for a moment is caught too.
            for (var tick = 0; !driver.CanClick(button); tick++, driver.Tick())
            {
                Assert.True(tick < 30 * Clock.TicksPerSecond, $"No {button}");
                Assert.Empty(MenuPicturesAheadTests.Shown(driver.Run, bracket.Manager.Node)
                    .Where(key => !portraits.Contains(key.Sprite)).Except(ahead).Select(MenuPicturesAheadTests.Described));
            }

            if (button == "START MATCH")
                bracket.Win();
            else
                driver.Click(button);
        }
    }

    [Fact]
    public void AFootballTournamentShowsTheBracketThatWasBuiltWithItsScene()
    {
        using var driver = new Driver(FootballGame.QuickMatch(prefs =>
        {
            prefs.SetFlag(PrefKeys.Quickmatch, false);
            prefs.SetFlag(PrefKeys.Tournament, true);
        }));
        driver.Tick();
        // After one tick the bracket already exists but is hidden. Finding the same object later
        // shows that it was not built a second time.
        var ahead = Assert.Single(driver.Run.Scenes.All<TournamentManager>());
        Assert.False(ahead.Node.IsActiveInScene);

        driver.WaitUntil(() => driver.CanClick("START MATCH"));
        Assert.Same(ahead, Assert.Single(driver.Run.Scenes.All<TournamentManager>()));
        Assert.True(ahead.TounamentCanvas.IsActiveInScene);
    }

    /// <summary>
    /// Enter comes at once, just before the countdown of 20 seconds ends, or after it has started
    /// the match by itself. In the last case the key must not start a second one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(19.8f)]
    [InlineData(21)]
    public void TheButtonAndTheCountdownStartOneMatchBetweenThem(float secondsBeforeEnter)
    {
        using var driver = MenuStart.Home();
        var bracket = new BracketOnly(driver);
        var shown = new List<string>();
        // A label is kept only when it differs from the one before, which leaves one entry for
        // each second shown.
        driver.Ticked += () =>
        {
            if (bracket.Manager.waitTimerText.Text is not "" and var label && label != shown.LastOrDefault())
                shown.Add(label);
        };
        driver.WaitUntil(() => driver.CanClick("START MATCH"));
        driver.Wait(secondsBeforeEnter);
        driver.Press(Key.Enter);
        driver.Wait(25);

        Assert.Equal((1, 1), (bracket.MatchesStarted, bracket.Manager.Round));
        Assert.Single(driver.Log.Lines, "Event : continue");
        // If the countdown ran out, all 20 labels from 19 to 0 are required. If Enter cut it
        // short, their number is left open, but they must still run down from 19 without a gap.
        Assert.Equal(Enumerable.Range(0, secondsBeforeEnter > 20 ? 20 : shown.Count).Select(second => $"{19 - second} sec"), shown);
    }
}
