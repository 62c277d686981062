/*
 * Checks two prompts on the menu, the rating request and the challenge notification, using a
 * prepared store and a calendar that the test moves forward.
 */
using System.Text.RegularExpressions;
using Homeground.Game.Services.StandIns;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Services;

public sealed class MenuPromptTests
{
    private const string Challenge = "is challenging you";

    /// <summary>
    /// Three stars with SUBMIT settle the review without opening a page, five also open the store
    /// page, and NOT NOW does neither.
    /// </summary>
    [Theory]
    [InlineData(3, "SUBMIT", 1, 0)]
    [InlineData(5, "SUBMIT", 1, 1)]
    [InlineData(5, "NOT NOW", 0, 0)]
    public void ARatingEndsThePromptAndAGoodOneOpensTheStoreOnce(int stars, string button, int done, int pagesOpened)
    {
        using var driver = new Driver(MenuStart.Launch(store: prefs =>
        {
            prefs.SetInt(PrefKeys.Session, 2);
            MainMenu.isLuckyWheelDon = false;
        }) with
        { Settings = new() { StorePage = "https://store.example/homeground" } });

        driver.Click($"Star {stars}");
        driver.Click(button);
        driver.Wait(1);

        Assert.False(driver.CanClick("Star 1"));
        Assert.Equal(done, driver.Prefs.GetInt(PrefKeys.ReviewDone));
        Assert.Equal(pagesOpened, driver.Device.Opened.Count);
    }

    [Fact]
    public void ADueNotificationIsShownOnceALaunchAndTheFileStaysSmall()
    {
        using var first = MenuStart.Home();
        for (var visit = 1; visit <= 10; visit++)
        {
            first.Wait(7);
            Assert.False(first.Shows(Challenge));
            var kept = Regex.Count(first.Files.Load(StoredNotifications.FileName, text => text)!, Challenge);
            // Seven seconds on the menu add seven notifications, so the third visit expects 21, or
            // MostKept if that is smaller.
            Assert.Equal(Math.Min(7 * visit, StoredNotifications.MostKept), kept);
            first.Run.Scenes.Load(SceneNumbers.Menu);
        }

        first.Calendar.Advance(TimeSpan.FromDays(2));
        // The second launch follows on from the first, two days later, so a stored notification is
        // now due.
        using var second = MenuStart.Home(earlier: first);
        second.WaitUntil(() => second.Shows(Challenge), 2);

        // Two more days and a fresh menu within the same launch must not show another one.
        second.Calendar.Advance(TimeSpan.FromDays(2));
        second.Run.Scenes.Load(SceneNumbers.Menu);
        second.Wait(2);
        Assert.False(second.Shows(Challenge));
    }
}
