/*
 * Drives a table tennis launch whose network can be switched on and off, and checks what a loss
 * and a return do to sound, scene and the offline offer. The constructor starts a driver for each
 * test and waits for the menu. The tests flip IsReachable, let the driver run the game, and then
 * look at the scene, the volume and the buttons. AssertPlayable is the state that a regained
 * connection has to end in.
 */
using Homeground.Game.Football.Flow;
using Homeground.Playtest.Competitions;
using Homeground.Playtest.Services;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Services;

public sealed class ConnectivityTests : IDisposable
{
    private const string Offline = "PLAY OFFLINE";

    private readonly SwitchedNetwork network = new();
    private readonly Driver driver;

    public ConnectivityTests() => driver = new Driver(network.On(CompetitionBot.Launch(Sport.TableTennis))).AwaitMenu();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ALossMutesAndLeadsToTheMenuEvenIfTimeHasStoppedAndAReturnRestarts()
    {
        // With the clock scale at 0, the wait for the menu below can only succeed if leaving does
        // not depend on scaled time.
        driver.Run.Scenes.Load(new SceneDefinition(SceneDefinition.Unnumbered, "Paused", _ => driver.Run.Clock.Scale = 0));
        network.IsReachable = false;
        driver.Click("RETRY");
        Assert.True(driver.CanClick(Offline));
        Assert.Equal(0, driver.Run.Listener.Volume);
        driver.WaitUntil(() => driver.Scene.Number == SceneNumbers.Menu, 3);

        network.IsReachable = true;
        driver.WaitUntil(() => driver.Scene.Number == SceneNumbers.Splash, 5);
        AssertPlayable();
    }

    [Fact]
    public void TheOfflineMatchIsFootballWithSoundAndIsOfferedAgainAfterwards()
    {
        network.IsReachable = false;
        // The second round needs the offline button again after QUIT.
        for (var match = 0; match < 2; match++)
        {
            driver.Click(Offline);
            driver.Wait(4);
            Assert.Equal("Football match", driver.Scene.Name);
            Assert.Equal(1, driver.Run.Listener.Volume);
            Assert.True(driver.Shows("AI"));
            driver.Click("Pause");
            driver.Click("QUIT");
        }

        // The sport of the launch must survive, although the matches played were football.
        Assert.Equal(Sport.TableTennis, SportChoice.Current.Sport);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoOrderOfEventsLeavesTheGameMutedOrStuck(int seed)
    {
        var dice = new Dice(seed);
        for (var step = 0; step < 25; step++)
        {
            network.IsReachable = dice.Chance(0.5f);
            // RETRY is listed twice to make it the likelier pick, and a button that is not there
            // is skipped.
            if (driver.Find(dice.Pick([Offline, "RETRY", "RETRY"])) is { } button)
                driver.Click(button);
            driver.Wait(dice.Between(0, 2));
        }

        network.IsReachable = true;
        driver.Wait(6);
        AssertPlayable();
    }

    private void AssertPlayable()
    {
        driver.AwaitMenu();
        Assert.Equal(1, driver.Run.Listener.Volume);
        Assert.False(GamplayManager.Offline);
        Assert.False(driver.CanClick(Offline));
    }
}
