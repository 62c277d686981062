/*
 * Plays the customisation screen through the driver and checks that the wallet, the saved choice
 * and the model agree. Open launches the menu with an optionally prepared store, enters CUSTOMISE
 * and waits for the HAIR tab, so a test can click at once. The juggling test stays on the home
 * screen and listens to the model's animation instead.
 */
using Homeground.Content.Art.People;
using Homeground.Game.Shell.Customisation;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Shell;

public sealed class CustomisationTests
{
    /// <summary>
    /// The character costs 1500 coins: 5000 leave 3500 in spite of two taps, and 1499 buy nothing.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, 1)]
    [InlineData(5000, 3500, 1)]
    [InlineData(1499, 1499, 0)]
    public void ACharacterIsPaidForOnceAndOnlyThenPutInUse(int coins, int left, int inUse)
    {
        using var driver = Open(prefs => prefs.SetInt(PrefKeys.Coins, coins));
        driver.Click("Next");
        // Looking at a character must not select it.
        Assert.Equal(0, CharacterSaveManager.SelectedCharacter);

        // The position is kept so that the second tap lands on the same spot even if the button
        // has gone after the first.
        var buy = driver.Find("Buy character")!.Box.ScreenCentre;
        driver.Tap(buy);
        driver.Tap(buy);
        driver.Wait(1);
        while (!driver.CanClick("CAREER"))
            driver.Press(Key.Escape);

        Assert.Equal((left, inUse), (driver.Prefs.GetInt(PrefKeys.Coins), CharacterSaveManager.SelectedCharacter));
        // Of all the menu models just one may run, and it must be the one in use.
        Assert.Equal(inUse, Assert.Single(driver.Run.Scenes.All<PlayerMainMeuHandler>(), model => model.IsRunning).characterIndex);
        Assert.Equal(Cast.All[inUse].Defaults.default_Custume_index, driver.Prefs.GetInt(PrefKeys.SelectedCustumeMain));
    }

    [Fact]
    public void TheArrowsAnswerOnlyWhileThereIsACharacterThatWay()
    {
        using var driver = Open();
        Assert.Equal((false, true), (driver.CanClick("Previous"), driver.CanClick("Next")));

        // Browsing starts at the first character, so one click fewer than the cast reaches the
        // last.
        for (var character = 1; character < Cast.All.Count; character++)
            driver.Click("Next");

        Assert.Equal((true, false), (driver.CanClick("Previous"), driver.CanClick("Next")));
    }

    /// <summary>
    /// The kit costs 20 gems and has index 4; with 19 gems the player keeps them and costume 0.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 4)]
    [InlineData(19, 19, 0)]
    public void AKitCostsGemsAndIsWornByTheModelAndTheTeam(int gems, int left, int worn)
    {
        using var driver = Open(prefs => prefs.SetInt(PrefKeys.Gems, gems));

        driver.Click("Royals");
        driver.Click("Buy item");

        Assert.Equal((left, worn), (driver.Prefs.GetInt(PrefKeys.Gems), driver.Prefs.GetInt(PrefKeys.SelectedCustumeMain)));
        Assert.Equal(Wardrobe.Costumes[worn].Shirt, driver.Get<PlayerMainMeuHandler>().Figure.Colors[(int)Slot.Shirt]);
        // Checks both ways: the event is logged with a purchase and absent without one.
        Assert.Equal(worn == 4, driver.Log.Lines.Contains("Event : CustumeMain4_unlock"));
    }

    [Fact]
    public void AVideoUnlocksTheItemAndOwnedItemsCanBeWornInTurn()
    {
        using var driver = Open();
        driver.Click("BOOTS");
        driver.Click("Blaze");

        driver.Click("Watch for item");
        driver.WatchVideo();
        Assert.Equal(2, driver.Prefs.GetInt(PrefKeys.SelectedshoesMain));
        driver.Click("Volt");

        // Going back to the owned item 0 costs nothing and the video took no gems, while item 2
        // stays unlocked.
        Assert.Equal((0, 100), (driver.Prefs.GetInt(PrefKeys.SelectedshoesMain), driver.Prefs.GetInt(PrefKeys.Gems)));
        Assert.Equal([true, false, true, false, false, false], CharacterSaveManager.LoadCharacterData(0)!.Shoes_UnLockStae);
    }

    [Fact]
    public void TheCharacterJugglesInSeriesAndPutsTheBallDownBetweenThem()
    {
        using var driver = MenuStart.Home();
        var model = driver.Get<PlayerMainMeuHandler>();
        var touches = 0;
        model.Playeranim.On(nameof(model.TappBall), () => touches++);

        for (var series = 0; series < 3; series++, touches = 0)
        {
            driver.WaitUntil(() => model.Playeranim.ClipName == "Salute");
            // One touch is taken off the count, so a series has 6 to 15 touches in all. The loop
            // header resets the count only after the ball has been checked on the ground.
            Assert.InRange(touches - 1, 5, 14);
            driver.WaitUntil(() => model.Playeranim.ClipName == "Breather");
            Assert.True(Vector3.Distance(model.Ball.Position, model.BallGroundPosition.Position) < 0.001f);
        }
    }

    private static Driver Open(Action<Prefs>? store = null)
    {
        var driver = MenuStart.Home(store: store);
        driver.Click("CUSTOMISE");
        driver.WaitUntil(() => driver.CanClick("HAIR"));
        return driver;
    }
}
