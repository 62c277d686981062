/*
 * Checks that the skin chosen in the saves is the one seen in football, carrom and table tennis.
 * Each game starts from a launch prepared by SkinsInPlayLeg, and the test searches the running
 * scenes for the skin's art.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Art.Football;
using Homeground.Content.Art.People;
using Homeground.Content.Art.Prizes;
using Homeground.Game.TableTennis.Match.Players;
using Homeground.Playtest.Rewards;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.Rewards;

public sealed class SkinsInPlayTests
{
    private const int Skin = SkinsInPlayLeg.Skin;

    [Fact]
    public void TheFootballAndTheStrikerWearTheChosenSkin()
    {
        using var football = new Driver(SkinsInPlayLeg.Football);
        // The model may appear some time after the start, so the search repeats for up to five
        // seconds.
        football.WaitUntil(() => football.Run.Scenes.All<Model>().Any(model => model.Coating.Texture == BallSkins.Textures[Skin]), 5);

        using var carrom = new Driver(SkinsInPlayLeg.Carrom);
        carrom.WaitUntil(() => carrom.Run.Scenes.All<SpriteCard>().Any(card => card.Sprite == CarromPieces.Strikers[Skin]), 5);
    }

    [Fact]
    public void BothOfTheHumansRacketsWearTheChosenSkin()
    {
        using var driver = new Driver(SkinsInPlayLeg.Tennis(isFirstPerson: true));
        var bot = new TennisBot(driver);
        driver.WaitUntil(() => bot.IsInPlay, bot: bot);
        driver.Wait(1);

        var human = driver.Get<Player>();
        // The racket held by the figure is known by its slot colour, while the second racket is a
        // model of its own and is known by its texture.
        Assert.Equal(RacketSkins.Colors[Skin], human.Node.GetBelow<Figure>().Colors[(int)Slot.Racket]);
        Assert.Contains(human.Rackket2.AllBelow<Model>(), model => model.Coating.Texture == RacketSkins.Textures[Skin]);
    }
}
