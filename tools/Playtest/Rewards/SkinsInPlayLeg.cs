/*
 * Writes one skin index into the preferences before each run starts, then pictures that skin in
 * use. Football and table tennis go through Show, where a bot brings the match into play; carrom
 * needs no bot and is pictured after a delay. The launches are built anew at each use.
 */
using Homeground.Playtest.Carrom;
using Homeground.Playtest.Football;
using Homeground.Playtest.TableTennis;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Rewards;

/// <summary>One skin from the shop, on the football, the racket and the carrom striker.</summary>
public sealed class SkinsInPlayLeg : ITourLeg
{
    public const int Skin = 5;

    public string Name => "skins";

    public static Launch Football => FootballGame.QuickMatch(Choose);

    /// <summary>
    /// The with expression replaces Prepare outright, so nothing that the launch from At had there
    /// is run.
    /// </summary>
    public static Launch Carrom => CarromGame.At("carrom-two-player") with { Prepare = run => Choose(run.Prefs) };

    public static Launch Tennis(bool isFirstPerson) => TennisStart.Launch(isDouble: false, prefs =>
    {
        Choose(prefs);
        prefs.SetFlag(PrefKeys.Fpscam, isFirstPerson);
    });

    public void Walk(Tour tour)
    {
        Show(tour, "football", Football, driver => new FootballBot(driver, isIdle: true));
        Show(tour, "racket", Tennis(isFirstPerson: false), driver => new TennisBot(driver));
        Show(tour, "racket-first-person", Tennis(isFirstPerson: true), driver => new TennisBot(driver));
        tour.Start(Carrom);
        tour.Shot("striker", 4);
    }

    private static void Choose(Prefs prefs) => prefs.SetInt(PrefKeys.ActiveSkinIndex, Skin);

    private static void Show(Tour tour, string name, Launch launch, Func<Driver, IBot> createBot)
    {
        var driver = tour.Start(launch);
        var bot = createBot(driver);
        // The bot goes along with the wait so that it can act until play begins; 90 is the limit
        // of the wait.
        driver.WaitUntil(() => bot.IsInPlay, 90, bot);
        tour.Shot(name);
    }
}
