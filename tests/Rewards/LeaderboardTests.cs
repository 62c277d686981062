/*
 * Checks the three leaderboards: the player's stored rank, the gradual filling of the rows, and
 * the scrolling. The player shows up both in a separate overlay row and among the ordinary rows,
 * so the two properties below tell them apart. The scrolling test also covers the league table and
 * the achievements.
 */
using Homeground.Desktop.Rendering;
using Homeground.Game.Rewards.Leaderboards;
using Homeground.Game.Services;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Rewards;

public sealed class LeaderboardTests : RewardScreenTest
{
    private List<RankItem> Rows => [.. Driver.Run.Scenes.All<RankItem>().Where(row => row is { IsShown: true, IsOVerlayPlayer: false })];
    private RankItem Overlay => Driver.Run.Scenes.All<RankItem>().Single(row => row is { IsShown: true, IsOVerlayPlayer: true });

    [Theory]
    [InlineData("LEAGUE", PrefKeys.MyRankLeague, 50, 199, 3)]
    [InlineData("COUNTRY", PrefKeys.MyRankCountry, 500, 19999, 5)]
    [InlineData("WORLD", PrefKeys.MyRankWord, 600, 19999, 10)]
    public void ThePlayersRankIsDrawnOnceAndShownALevelHigher(string tab, string key, int least, int most, int perLevel)
    {
        Launch("Ranks");
        var rank = Prefs.GetInt(key);
        Assert.InRange(rank, least, most);

        // Another seed would draw other numbers, so a matching rank must come from the saves.
        Launch("Ranks", seed: 2);
        Driver.Click(tab);
        Assert.Equal(($"{rank - perLevel}", "5000"), (Overlay.RankText.Text, Overlay.coinText.Text));
    }

    [Fact]
    public void ABoardFillsToAHundredRowsWithThePlayerAmongThemAndKeepsThem()
    {
        // The flag is stored with the rank so that the launch keeps 60 and doesn't draw a new one.
        Launch("Ranks", prefs =>
        {
            prefs.SetInt(PrefKeys.LeaderBaordDefaultValue, 1);
            prefs.SetInt(PrefKeys.MyRankLeague, 60);
        });
        Driver.Wait(5);
        // Rows arrive over time, about half of them after five seconds and all hundred after
        // eleven.
        Assert.InRange(Rows.Count, 52, 54);
        Driver.Wait(6);
        Reopen("Ranks");

        Assert.Equal(100, Rows.Count);
        Assert.False(Driver.Shows("Updating"));
        // The stored rank of 60 is the index of the row, and the text shows 60 - 3 = 57.
        Assert.Equal((MenuStart.PlayerName, "57"), (Rows[60].NameText.Text, Rows[60].RankText.Text));
        Assert.Contains(Rows, row => row.NameText.Text == MainMenu.instance!.OtherPlayersName.ElementAtOrDefault(row.myindex));
        Assert.All(Rows[80..], row => Assert.StartsWith("Guest_", row.NameText.Text));

        Driver.Click("COUNTRY");
        Driver.Wait(11);
        Assert.All(Rows, row => Assert.Same(Driver.Get<Locating>().countryImage.Sprite, row.countryFlage.Sprite));
    }

    [Theory]
    [InlineData("Ranks")]
    [InlineData("LEAGUE")]
    [InlineData("Awards")]
    public void LongListsScrollByWheelAndByDragAndDrawOnlyTheRowsInView(string screen)
    {
        Launch(screen);
        Driver.Wait(4);
        var list = Driver.Run.Scenes.All<ScrollView>().Single(view => view.IsShown);
        var point = list.Box.ScreenCentre - new Vector2(150, 0);

        Driver.Wheel(point, 30);
        Driver.Wait(2);
        Assert.Equal(0, list.Offset);
        Driver.Drag(point, point + new Vector2(0, 150));
        Assert.True(list.Offset >= 150);
        // The drag began on the list, so this also shows that it didn't count as a click that
        // opens something over the screen.
        Assert.True(Driver.CanClick("Back"));

        var drawn = new UiList();
        drawn.Collect(Driver.Run);
        // Counts the rows that have at least one drawn item beneath them.
        Assert.InRange(list.Content.Children.Count(row => drawn.Items.Any(item => item.Widget.Node.IsUnder(row))), 7, 12);
    }
}
