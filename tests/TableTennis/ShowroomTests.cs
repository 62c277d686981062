/*
 * Plays the outfit shop through a Driver, with diamonds and the chosen look stored before launch.
 * One test buys a look and carries it into a match, one dresses a mannequin repeatedly, and one
 * drags along the row. Each launches its own run.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Outfits;
using Homeground.Game.TableTennis.Showroom;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

public sealed class ShowroomTests
{
    [Fact]
    public void ALockedLookMustBeBoughtBeforeItIsWornInAMatch()
    {
        const int Dear = 5;
        // Starting one diamond short makes the first attempt fail, and the one added later must
        // leave exactly zero after the purchase.
        var price = Outfits.ForPlayer[Dear].Price;
        using var driver = new Driver(TennisStart.Launch(store: prefs => prefs.SetInt(PrefKeys.Diamonds, price - 1)));
        driver.Click("Pause");
        driver.Click("Showroom");
        for (var look = 0; look < Dear; look++)
            driver.Click("Next");
        Assert.Equal(Dear * driver.Get<PlayerShop>().dist, driver.Get<PlayerShop>().cameraHolder.Position.X);

        driver.Press(Key.Enter);
        Assert.Equal((PlayerShop.SceneName, 0), (driver.Scene.Name, driver.Prefs.GetInt(PrefKeys.Player)));

        driver.Prefs.Add(PrefKeys.Diamonds, 1);
        driver.Click("UNLOCK");
        Assert.Equal((0, true), (driver.Prefs.GetInt(PrefKeys.Diamonds), driver.Prefs.GetFlag(PrefKeys.Unlocked(Dear))));
        driver.Click("SELECT");
        Assert.Equal(SceneNumbers.Splash, driver.Scene.Number);

        // This run stores nothing of its own and takes the first as its earlier one, so the look
        // worn must come from what SELECT kept.
        using var later = new Driver(TennisStart.Launch(), earlier: driver);
        var worn = later.Get<GameManager>().player.Node.GetBelow<ModifyOutfit>();
        Assert.Same(Outfits.Resources[Outfit.PlayerResource(Dear)], worn.outfit);
        Assert.True(worn.glasses.Active);
    }

    [Fact]
    public void AHatSitsForwardOnceForASkirtedLookHoweverOftenItIsDressed()
    {
        const int Skirted = 1;
        using var driver = new Driver(new Launch { Scene = "showroom", Prepare = run => run.Prefs.SetInt(PrefKeys.Player, Skirted) });
        driver.Tick(2);
        var mannequin = driver.Run.Scenes.All<ModifyOutfit>().Single(look => look.outfit == Outfits.Resources[Outfit.PlayerResource(Skirted)]);
        var hat = mannequin.hats[mannequin.outfit!.hatType];
        var worn = hat.Position;

        mannequin.SetOutfit(editor: false);
        Assert.Equal(0, Vector3.Distance(worn, hat.Position), 1e-5f);

        // The copy leaves the shared entry in Outfits.Resources unchanged. Without the flag the
        // hat sits 0.06 further back, so the shift was applied once.
        mannequin.outfit = mannequin.outfit with { female = false };
        mannequin.SetOutfit(editor: false);
        Assert.Equal(0, Vector3.Distance(worn, hat.Position + hat.Forward * 0.06f), 1e-5f);
    }

    /// <summary>
    /// From 2, a swipe left shows 3 and a swipe right 1, while 0 and 9 stay put at the ends. A
    /// travel of 40 is too short, 100 over 80 ticks is too slow, and a stored 77 counts as 0, so it
    /// moves to 1.
    /// </summary>
    [Theory]
    [InlineData(2, -200, 10, 3)]
    [InlineData(2, 200, 10, 1)]
    [InlineData(0, 200, 10, 0)]
    [InlineData(9, -200, 10, 9)]
    [InlineData(2, -40, 10, 2)]
    [InlineData(2, -100, 80, 2)]
    [InlineData(77, -200, 10, 1)]
    public void AQuickSwipeMovesOneLookAlongTheRow(int stored, float travel, int ticks, int shown)
    {
        using var driver = new Driver(new Launch { Scene = "showroom", Prepare = run => run.Prefs.SetInt(PrefKeys.Player, stored) });
        driver.Drag(new(640, 520), new(640 + travel, 520), ticks);
        Assert.Equal(shown, driver.Get<PlayerShop>().current);
    }
}
