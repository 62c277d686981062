/*
 * Follows a new player through a name, a match in each sport and a visit to the shop, then
 * launches again and checks that all of it was kept. Play takes a bot from the sport button to the
 * end of a match, and EscapeToHome returns to the home screen, which the next step needs for its
 * clicks.
 */
using Homeground.Game.Shell.Customisation;
using Homeground.Playtest.Football;
using Homeground.Playtest.Shell;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.Shell;

public sealed class NewPlayerTests
{
    /// <summary>
    /// The limit for one match, 1800 seconds.
    /// </summary>
    private const float LongestMatchSeconds = 30 * 60;

    [Fact]
    public void ANewPlayerPlaysBothSportsShopsAndFindsItAllKept()
    {
        using var driver = new Driver(new Launch()).AwaitMenu();
        driver.Type("Ada");
        driver.Press(Key.Enter);

        Play(driver, "FOOTBALL", "QUICK MATCH", () => new FootballBot(driver));
        Play(driver, "TABLE TENNIS", "SINGLES", () => new TennisBot(driver));
        // Read after both matches and before the shop, so the differences below are the purchases
        // alone: 1500 coins and 20 gems.
        var (coins, gems) = (driver.Prefs.GetInt(PrefKeys.Coins), driver.Prefs.GetInt(PrefKeys.Gems));
        foreach (var control in new[] { "CUSTOMISE", "Jabari", "Buy character", "Royals", "Buy item", "Back" })
            driver.Click(control);

        // Built on the first driver, so the second launch starts from what that one stored.
        using var again = new Driver(new Launch(), earlier: driver).AwaitMenu();
        EscapeToHome(again);
        Assert.True(again.Shows("Ada") && again.Shows($"{coins - 1500}"));
        Assert.Equal((coins - 1500, gems - 20), (again.Prefs.GetInt(PrefKeys.Coins), again.Prefs.GetInt(PrefKeys.Gems)));
        var model = again.Get<PlayerMainMeuHandler>();
        Assert.Equal(1, model.characterIndex);
        // Each slot that costume 4 colours must have that colour on the model.
        Assert.All(model.AllcustumeTexture[4].Colors, worn => Assert.Equal(worn.Color, model.Figure.Colors[worn.Slot]));
        again.Click("TABLE TENNIS");
        again.Click("PLAY");
        // DOUBLES has to be earned, so finding it on offer shows that progress was kept along with
        // the purchases.
        Assert.True(again.CanClick("DOUBLES"));
    }

    private static void Play(Driver driver, string sport, string mode, Func<IBot> createBot)
    {
        foreach (var control in new[] { sport, "PLAY", mode, "PLAY", "NOT NOW" })
            driver.Click(control);
        driver.WaitUntil(() => driver.Scene.Number == SceneNumbers.Match);
        // The bot is created only once the match scene is loaded, which is why Play takes a
        // factory.
        var bot = createBot();
        driver.WaitUntil(() => bot.IsFinished, LongestMatchSeconds, bot);
        EscapeToHome(driver);
    }

    /// <summary>Through the results, their offers and the lucky wheel.</summary>
    private static void EscapeToHome(Driver driver)
    {
        // The bound of 30 presses makes a stuck screen fail at the assertion instead of looping
        // for ever.
        for (var presses = 0; presses < 30 && !IsHome(); presses++)
        {
            driver.Press(Key.Escape);
            driver.Wait(1);
        }

        Assert.True(IsHome());

        bool IsHome() => MainMenu.instance is { IsReady: true } && driver.CanClick("CUSTOMISE");
    }
}
