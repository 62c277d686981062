/*
 * Checks how the dance scene after a match moves a series on, dresses its characters and leads
 * back to the menu. A result reaches the scene through MatchInfo, which Show fills before it loads
 * the scene; the tests then read the stored preferences and the scene's own pictures and
 * characters.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.TableTennis.Dance;
using Homeground.Game.TableTennis.Dance;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Outfits;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

public sealed class DanceTests
{
    [Fact]
    public void ThreeWinsMeetThreeOutfitsInTurnAndOpenTheBonusRound()
    {
        using var driver = new Driver(new Launch { Scene = "dance", Prepare = run => run.Prefs.SetInt(PrefKeys.Match, 5) });
        var prefs = driver.Prefs;
        driver.Wait(10);
        // Opening the scene directly already counts as the first win: Match goes from 5 to 6 and
        // the series from 0 to 1.
        Assert.Equal((6, 1), (prefs.GetInt(PrefKeys.Match), prefs.GetInt(PrefKeys.TournamentMatchNumber)));
        Assert.Equal((5, 6), (prefs.GetInt(PrefKeys.Opponent(1)), OutfitIn(place: 1)));
        driver.Press(Key.Enter);
        driver.WaitUntil(() => driver.Scene.Number == SceneNumbers.Menu, 1);

        Show(driver, won: true);
        driver.Wait(10);
        Assert.Equal(7, OutfitIn(place: 5));

        Show(driver, won: true);
        driver.Click("BONUS ROUND");
        // The third win ends the series, so its count returns to 0 while Tournament rises to 1.
        Assert.Equal((0, 1), (prefs.GetInt(PrefKeys.TournamentMatchNumber), prefs.GetInt(PrefKeys.Tournament)));
        Assert.True(driver.StartMatch().bonus);

        // Goes from the picture at a place to its seat, and from the seat to the stored outfit
        // number, checking that the character in that seat wears the same outfit.
        int OutfitIn(int place)
        {
            var scene = driver.Get<DanceScene>();
            var seat = scene.characterTextures.ToList().IndexOf(scene.images[place].Sprite!);
            var number = prefs.GetInt(PrefKeys.Opponent(seat));
            Assert.Same(Outfits.Resources[Outfit.OtherResource(number)], scene.characters[seat].GetBelow<ModifyOutfit>().outfit);
            return number;
        }
    }

    [Fact]
    public void ALossTakesTheSeriesBackToItsStart()
    {
        using var driver = new Driver(new Launch { Scene = "dance", Prepare = run => run.Prefs.SetInt(PrefKeys.Match, 5) });
        driver.Tick();
        Show(driver, won: false);
        Assert.True(driver.Shows("Keep trying!") && driver.Shows("3 - 5"));
        // The scene uses the result up, so it cannot be counted again.
        Assert.Null(MatchInfo.instance);
        Assert.Equal((5, 0), (driver.Prefs.GetInt(PrefKeys.Match), driver.Prefs.GetInt(PrefKeys.TournamentMatchNumber)));
        // No key is pressed here: the scene leaves by itself.
        driver.WaitUntil(() => driver.Scene.Number == SceneNumbers.Menu);
    }

    private static void Show(Driver driver, bool won)
    {
        // The result must be set before the load, since the scene reads it as it starts.
        MatchInfo.Leave(won, won ? "5 - 3" : "3 - 5");
        driver.Run.Scenes.Load(DanceSceneBuilder.Scene);
        driver.Tick(3);
    }
}
