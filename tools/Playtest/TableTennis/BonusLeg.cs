using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Players;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.TableTennis;

/// <summary>The bonus round: a diamond, the fire ball, and the pay-out.</summary>
public sealed class BonusLeg : ITourLeg
{
    public string Name => "tennis-bonus";

    /// <summary>A bot that aims at a diamond until the power-up appears, and then at that.</summary>
    public static TennisBot Collector(Driver driver) => new(driver)
    {
        LatestAnswer = 2,
        Stroke = Stroke.Slice,
        AimAt = () => driver.Run.Scenes.Find<PowerupBall>() is null ? 3 : 0,
    };

    public void Walk(Tour tour)
    {
        var driver = tour.Start(new Launch { Scene = "bonus" });
        tour.Shot("start", 1.5f);
        var match = driver.StartMatch();
        tour.Shot("serve", 2);
        var bot = Collector(driver);
        driver.WaitUntil(() => match.Bonus!.bonusDiamonds > 0, bot: bot);
        tour.Shot("diamond", 0.2f);
        driver.WaitUntil(() => match.Bonus!.IsOver, bot: bot);
        tour.Strip("fire-ball", frames: 8, ticksApart: 4, zoom: 1.3f);
        tour.Shot("pay-out", 0);
    }
}
