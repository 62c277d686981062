/*
 * Checks that achievements, daily missions and level-ups each pay their prize once. The tests
 * store progress in Prefs, open the screen, and compare the wallet with its earlier state.
 * Reopening and restarting on the same saves gives each prize a chance to be paid again.
 */
using Homeground.Content.Scenes.Rewards;
using Homeground.Game.Rewards.Achievements;

namespace Homeground.Tests.Rewards;

public sealed class AchievementTests : RewardScreenTest
{
    [Theory]
    [InlineData("POCKET MONEY", PrefKeys.Coins, 5000, "EARN 5000 COIN", 250, 5)]
    [InlineData("SHINY THINGS", PrefKeys.Gems, 150, "EARN 150 GEM", 500, 10)]
    [InlineData("IN FORM", PrefKeys.QuicMatchWin, 10, "WIN 10 QUICK_WINS", 1500, 20)]
    [InlineData("SILVERWARE", PrefKeys.TournamentWin, 1, "WIN 1 TOURNAMENT_WINS", 1000, 15)]
    [InlineData("COOL HEAD", PrefKeys.PenaltyWin, 1, "WIN 1 PENALTY_WIN", 300, 5)]
    public void ATileHintsUntilItsTargetIsSeenAndThenPaysOnce(string tile, string counter, int target, string task, int coins, int gems)
    {
        Launch("Awards", prefs => prefs.SetInt(counter, target - 1));
        // For the coin and gem tiles the counter is the wallet itself, so this is 4999 coins or
        // 149 gems. Storing target - 1 again further down brings it back there, and the final
        // difference is the prize alone.
        var before = Wallet;
        Driver.Click(tile);
        Assert.True(Driver.Shows($"To unlock this {task}"));
        Driver.Click("OK");

        // Going 7 past the target shows that the progress text stops at it: 5007 coins read as
        // 5000/5000.
        Prefs.SetInt(counter, target + 7);
        Reopen("Awards");
        Assert.Equal($"{target}/{target}", Driver.Find(tile)!.Node.Get<achievement>().TaskStateText.Text);

        // Falling below the target again does not take the prize away.
        Prefs.SetInt(counter, target - 1);
        Reopen("Awards");
        DoubleClick(tile);
        Driver.Click(tile);
        Launch("Awards");
        Driver.Click(tile);
        Assert.Equal((before.Coins + coins, before.Gems + gems), Wallet);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 500, 10)]
    [InlineData(3, 0, 3500, 70)]
    [InlineData(3, 2, 2000, 40)]
    [InlineData(9, 3, 0, 0)]
    public void CompletedMissionsPayOnceAsThePanelOpens(int completed, int paid, int coins, int gems)
    {
        // The three missions add up to 3500 coins. With two already paid, 2000 are left for the
        // third.
        Launch("Missions", prefs =>
        {
            prefs.SetInt(PrefKeys.Dailytask, completed);
            prefs.SetInt(PrefKeys.GotReward, paid);
        });
        Reopen("Missions");
        Launch("Missions");

        Assert.Equal((5000 + coins, 100 + gems), Wallet);
        // Nine completed missions still light three marks.
        Assert.Equal(Math.Min(completed, 3), Driver.Get<DailyMissionManager>().donetask.Count(mark => mark.Active));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(4, 3000, 150)]
    public void ALevelUpPaysForTheLevelsAboveTheFirst(int level, int coins, int gems)
    {
        // Each level above the first is worth 1000 coins and 50 gems, so level 4 pays three times
        // that and level 1 nothing.
        Launch("Missions", prefs => prefs.SetInt(PrefKeys.Level, level));
        var popup = LevelUpPopup.Template.Spawn();
        Assert.False(Driver.CanClick("Back"));
        Driver.Click("COLLECT");

        Assert.True(popup.IsDestroyed);
        Assert.Equal((5000 + coins, 100 + gems), Wallet);

        Launch("Missions");
        Assert.Equal((5000 + coins, 100 + gems), Wallet);
    }
}
