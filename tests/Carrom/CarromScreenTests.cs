/*
 * Checks what surrounds a carrom match: the way in from the lobby and out to the menu, the prize
 * and its doubling, the rematch and the loss of connection. Most tests end a match with one shot
 * of six discs, then click the result screen as a player would and compare its texts with the
 * stored coins. The network of the board is switched off and on by hand to stop play.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Art.Kit;
using Homeground.Content.Scenes.Carrom;
using Homeground.Game.Carrom.Screen;
using Homeground.Playtest.Carrom;

namespace Homeground.Tests.Carrom;

public sealed class CarromScreenTests
{
    [Fact]
    public void TheLobbyLeadsToTheBoardAndLeavingGivesTheMatchSceneBack()
    {
        using var driver = new Driver(new Launch
        {
            Scene = "carrom",
            Prepare = run =>
            {
                // One click on Next picks the tier that costs 250, so 300 coins leave the 50
                // checked below.
                run.Prefs.SetInt(PrefKeys.Coins, 300);
                run.Prefs.SetString(PrefKeys.MyTeamName, "Zoë");
                // This name is left over from a doubles match and must not turn up as the
                // opponent's, which is read from OnlinePlayerName.
                run.Prefs.SetString(PrefKeys.OnlinePlayer2Name, "From doubles");
            },
        });

        driver.Click("Next");
        driver.Click("PLAY");
        driver.WaitUntil(() => new CarromBot(driver).IsInPlay);

        var screen = driver.Get<_Gameplay_UI>();
        Assert.Equal((SceneNumbers.Match, 50), (driver.Scene.Number, driver.Prefs.GetInt(PrefKeys.Coins)));
        Assert.Equal(
            ("Zoë", driver.Prefs.GetString(PrefKeys.OnlinePlayerName)), (screen.MyPlayerNameText.Text, screen.OtherPlayerNameText.Text));

        driver.Click("Exit");
        driver.Click("LEAVE");
        Assert.Equal(SceneNumbers.Menu, driver.Scene.Number);
        // The carrom board ran under the number of the match scene, so after leaving, that number
        // must lead to the football match again.
        Assert.Equal("Football match", new SceneCatalog().Find(SceneNumbers.Match)!.Name);
    }

    /// <summary>
    /// With 250 coins and a prize of 100, a win gives 350 and its doubling 450. Six black discs
    /// lose the match, so the coins stay at 250 even when the doubling is asked for.
    /// </summary>
    [Theory]
    [InlineData("wwwwww", 350, 450, 1)]
    [InlineData("bbbbbb", 250, 250, 0)]
    public void OnlyAWinPaysThePrizeAndItsDoubleOnce(string pocketed, int coins, int doubled, int wins)
    {
        using var board = new CarromBoard(CarromScene.AgainstComputer, prefs =>
        {
            prefs.SetInt(PrefKeys.Coins, 250);
            prefs.SetInt(PrefKeys.PrizeModeSelected, 100);
        });
        var (driver, screen) = (board.Driver, board.Screen);

        board.Shoot(pocketed);
        driver.Wait(3);
        Assert.Equal(
            ("350", coins, wins), (screen.R_PrizeText.Text, driver.Prefs.GetInt(PrefKeys.Coins), driver.Prefs.GetInt(PrefKeys.TotalWins)));
        Assert.Equal(wins == 1, driver.CanClick("PRIZE x2"));

        // The method is called directly, past the button, and twice, so the second call has to
        // find the prize already doubled.
        screen.Reward2xCoins();
        screen.Reward2xCoins();
        Assert.Equal((doubled, wins == 1 ? "450" : "350"), (driver.Prefs.GetInt(PrefKeys.Coins), screen.R_PrizeText.Text));
    }

    [Theory]
    [InlineData(false, 350)]
    [InlineData(true, 450)]
    public void TheDoubledPrizeIsPaidForAWatchedVideoAndOnlyOnce(bool watches, int coins)
    {
        using var board = new CarromBoard(CarromScene.AgainstComputer, prefs =>
        {
            prefs.SetInt(PrefKeys.Coins, 250);
            prefs.SetInt(PrefKeys.PrizeModeSelected, 100);
        });
        var driver = board.Driver;
        board.Shoot("wwwwww");
        driver.Wait(3);

        driver.Click("PRIZE x2");
        // The click alone pays nothing: the coins stay at 350 until the video has been watched.
        Assert.Equal(350, driver.Prefs.GetInt(PrefKeys.Coins));
        if (watches)
        {
            driver.WatchVideo();
        }
        else
        {
            // Escape after one second leaves the video early, which pays nothing but keeps the
            // button for another try.
            driver.Wait(1);
            driver.Press(Key.Escape);
        }
        driver.Wait(1);

        Assert.Equal((coins, !watches), (driver.Prefs.GetInt(PrefKeys.Coins), driver.CanClick("PRIZE x2")));
        Assert.Equal($"{coins}", board.Screen.R_PrizeText.Text);
    }

    [Fact]
    public void ARematchIsEitherPlayedOnANewBoardOrRefused()
    {
        var answers = new HashSet<bool>();
        // The answer is random, so matches are played until both answers have been seen, twelve at
        // most.
        for (var rolls = 0; rolls < 12 && answers.Count < 2; rolls++)
        {
            using var board = new CarromBoard(CarromScene.AgainstComputer);
            var screen = board.Screen;
            board.Shoot("wwwwww");
            // Using up a different number of rolls in each round changes which one decides the
            // answer. Boards that start from the same dice would otherwise answer alike each time.
            for (var i = 0; i < rolls; i++)
                board.Driver.Run.Dice.Fraction();

            board.Driver.Click("REMATCH");
            board.Driver.Wait(6);

            // The variable holds the old screen, while board.Screen looks up the present one. An
            // accepted rematch destroys the old one and shows a score of 0, and a refused one
            // keeps the 6 and opens the panel.
            answers.Add(screen.IsDestroyed);
            Assert.Equal(
                screen.IsDestroyed ? ("0", false) : ("6", true),
                (board.Screen.myScoreText.Text, board.Screen.quitRequestPanel.Active));
            Assert.False(board.Driver.CanClick("REMATCH"));
        }
        Assert.Equal(2, answers.Count);
    }

    [Fact]
    public void TheRematchLoadsUnderACarromBoardRatherThanTheFootballCrest()
    {
        using var board = CarromBoard.ForTwo();
        board.Shoot("wwwwww");

        board.Driver.Click("REMATCH");
        // The panel is taken straight after the click, while the old scene is still there to show
        // it.
        var loading = board.Screen.LoadingPanel;

        Assert.True(loading.Active);
        Assert.Contains(BoardSkin.All[0].Picture, loading.AllBelow<Image>().Select(image => image.Sprite));
        Assert.DoesNotContain(Brand.Crest, loading.AllBelow<Image>().Select(image => image.Sprite));
    }

    [Fact]
    public void LossesOfConnectionFreezePlayAndShareOneCountdownThatStopsAtZero()
    {
        using var board = new CarromBoard(CarromScene.AgainstComputer);
        var (driver, screen) = (board.Driver, board.Screen);
        var time = _turn_Manager.InstanceTimer!.TurnTime;

        board.Network.IsReachable = false;
        driver.Wait(5);
        // A retry without a connection must neither resume play nor let the turn's time move.
        driver.Click("RETRY");
        Assert.Equal((true, time), (screen.IsStopGame, _turn_Manager.InstanceTimer.TurnTime));
        board.Network.IsReachable = true;
        driver.Click("RETRY");
        Assert.False(screen.IsStopGame);

        board.Network.IsReachable = false;
        driver.Tick();
        Assert.Equal("Please Connect in 9 sec", screen.WaitText.Text);
        // Fourteen seconds are more than the 9 shown, so the text would go below zero if the
        // countdown did not stop there.
        driver.Wait(14);
        Assert.Equal("Please Connect in 0 sec", screen.WaitText.Text);
        driver.Click("MAIN MENU");
        Assert.Equal(SceneNumbers.Menu, driver.Scene.Number);
    }
}
