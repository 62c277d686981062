using Homeground.Content.Art.Painting;
using Homeground.Content.Scenes.Shell.Stadiums;
using Homeground.Desktop.Rendering;
using Homeground.Game.Competitions.Matchmaking;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Desktop;

/// <summary>The menu's screens open without painting their pictures in that picture: the menu painted them with its art.</summary>
public sealed class MenuPicturesAheadTests
{
    /// <summary>The share of the window that makes a picture large, as the painter counts it.</summary>
    private const float LargeShare = 0.4f;

    /// <summary>Long enough for a screen to slide and pop in, and for the customisation screen to open its locker room.</summary>
    private const int SettlingTicks = 2 * Clock.TicksPerSecond;

    [Theory]
    [InlineData("")]
    [InlineData("CUSTOMISE")]
    [InlineData("CUSTOMISE,BOOTS")]
    [InlineData("Profile")]
    [InlineData("PLAY,QUICK MATCH,Next,Next,Next")]
    public void EveryPictureOfAnOpenedScreenWasPaintedWithTheMenu(string clicks)
    {
        using var driver = MenuStart.Home();
        var painted = PaintedAhead(driver.Run);

        foreach (var control in clicks.Split(',', StringSplitOptions.RemoveEmptyEntries).Prepend(""))
        {
            if (control != "")
                driver.Click(control);
            for (var tick = 0; tick < SettlingTicks; tick++, driver.Tick())
            {
                var unpainted = string.Join(", ", Shown(driver.Run).Except(painted).Select(key => $"{key.Sprite.Name} {key.Width}x{key.Height}"));
                Assert.True(unpainted == "", $"After \"{control}\": {unpainted}");
            }
        }
    }

    [Fact]
    public void TheSearchFindsItsBackdropPaintedForTheStadiumLastChosen()
    {
        using var driver = MenuStart.Home(store: prefs =>
        {
            prefs.SetFlag(PrefKeys.StadiumLock(3), true);
            prefs.SetInt(PrefKeys.StadiumIndex, 3);
        });
        var ahead = PaintedAhead(driver.Run);
        foreach (var control in new[] { "PLAY", "QUICK MATCH", "PLAY", "NOT NOW" })
            driver.Click(control);
        driver.WaitUntil(() => driver.Run.Find<_Matching>() is not null);
        driver.Tick();

        var backdrop = driver.Run.Find<_Matching>()!.Node.GetBelow<Image>();
        Assert.Same(StadiumPictures.Backdrops[3], backdrop.Sprite);
        Assert.Contains(Shown(driver.Run), key => key.Sprite == backdrop.Sprite && ahead.Contains(key));
    }

    private static float WindowPixels(Run run) => run.Display.Size.X * run.Display.Size.Y * run.Display.PixelsPerUnit * run.Display.PixelsPerUnit;

    private static HashSet<SpriteKey> PaintedAhead(Run run) => LargePictures.Of(run.Scenes.Roots, run.Display.PixelsPerUnit, LargeShare * WindowPixels(run));

    /// <summary>The menu's painted pictures in the next picture, at the size they are painted. A banner is left out: it is made anew for each advert.</summary>
    private static IEnumerable<SpriteKey> Shown(Run run)
    {
        var list = new UiList();
        list.Collect(run);
        var ppu = run.Display.PixelsPerUnit;
        return list.Items.Select(item => item.Widget).Where(widget => widget.Node.IsUnder(run.Scenes.Active.Root)).OfType<Image>()
            .Where(image => image is { Sprite: PaintedSprite, Fill: > 0 } && image.Box.Rect.Size is { X: > 0, Y: > 0 })
            .Select(image => UiPainter.KeyOf((PaintedSprite)image.Sprite!, image.Box.Rect.Size, ppu));
    }
}
