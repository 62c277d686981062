using Homeground.Content.Art.Kit;
using Homeground.Content.Art.Painting;
using Homeground.Content.Scenes.Shell.Menu;
using Homeground.Content.Scenes.Shell.Stadiums;
using Homeground.Desktop.Rendering;
using Homeground.Game.Competitions.Career;
using Homeground.Game.Competitions.Matchmaking;
using Homeground.Game.Shell.Stadiums;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Desktop;

/// <summary>The menu paints with its art the pictures that would hold up the picture in which they first show.</summary>
public sealed class MenuPicturesAheadTests
{
    /// <summary>The share of the window that makes a picture large, as the painter counts it.</summary>
    private const float LargeShare = 0.4f;

    /// <summary>Long enough for the home screen to slide and fade in.</summary>
    private const int SettlingTicks = 2 * Clock.TicksPerSecond;


    [Fact]
    public void TheHomeScreenShowsNothingThatWasNotPaintedWithTheMenu()
    {
        using var driver = MenuStart.Home();
        var ahead = PaintedAhead(driver.Run);

        for (var tick = 0; tick < SettlingTicks; tick++, driver.Tick())
            Assert.Empty(Shown(driver.Run).Except(ahead).Select(Described));
    }

    /// <summary>A match, a tournament or a career level ends on the home screen, whose first picture paints the menu's art.</summary>
    [Theory]
    [InlineData(Sport.Football)]
    [InlineData(Sport.TableTennis)]
    public void TheHomeScreenThatAMatchLeavesForShowsNothingThatWasNotPaintedWithTheMenu(Sport sport)
    {
        using var driver = MenuStart.Home(sport, prefs => prefs.SetInt(PrefKeys.League, 2));
        driver.Run.Scenes.Load(SceneNumbers.Menu);
        driver.Tick();
        var ahead = PaintedAhead(driver.Run);

        for (var tick = 0; tick < SettlingTicks; tick++, driver.Tick())
            Assert.Empty(Shown(driver.Run).Except(ahead).Select(Described));
    }

    [Theory]
    [InlineData(Sport.Football, Sport.Football, 0)]
    [InlineData(Sport.TableTennis, Sport.TableTennis, 4)]
    [InlineData(Sport.Football, Sport.TableTennis, 9)]
    public void TheStadiumCarouselOpensOnCardsPaintedWithTheMenu(Sport atStart, Sport played, int chosen)
    {
        using var driver = MenuStart.Home(atStart, prefs =>
        {
            prefs.SetFlag(PrefKeys.StadiumLock(chosen), true);
            prefs.SetInt(PrefKeys.StadiumIndex, chosen);
        });
        var ahead = PaintedAhead(driver.Run);
        string[] clicks = played == Sport.Football ? ["PLAY", "QUICK MATCH"] : ["TABLE TENNIS", "PLAY", "SINGLES"];
        foreach (var control in clicks)
            driver.Click(control);
        driver.Wait(0.5f);

        var cards = Shown(driver.Run).Where(key => StadiumPictures.Of(played).Contains(key.Sprite)).ToList();
        Assert.Equal(chosen is 0 or Stadium.Count - 1 ? 2 : 3, cards.Count);
        Assert.Empty(cards.Except(ahead).Select(Described));
    }

    [Theory]
    [InlineData("Next")]
    [InlineData("Previous")]
    public void TheCarouselTurnsOnlyToCardsPaintedBeforeOrWhileItRested(string arrow)
    {
        const int Chosen = 4;
        using var driver = MenuStart.Home(store: prefs =>
        {
            prefs.SetFlag(PrefKeys.StadiumLock(Chosen), true);
            prefs.SetInt(PrefKeys.StadiumIndex, Chosen);
        });
        var ahead = PaintedAhead(driver.Run);
        driver.Click("PLAY");
        driver.Click("QUICK MATCH");
        driver.Wait(1);
        var trees = driver.Run.State<PicturesAhead>().Take();
        ahead.UnionWith(LargePictures.Of(trees, driver.Run.Display.PixelsPerUnit, float.MaxValue));

        driver.Tap(driver.Find(arrow)!.Box.ScreenCentre);
        for (var tick = 0; tick < SettlingTicks; tick++, driver.Tick())
        {
            var cards = Shown(driver.Run).Where(key => StadiumPictures.Of(Sport.Football).Contains(key.Sprite));
            Assert.Empty(cards.Except(ahead).Select(Described));
        }
    }

    [Theory]
    [InlineData(Sport.Football, Sport.Football)]
    [InlineData(Sport.Football, Sport.TableTennis)]
    public void TheSearchFindsItsSidesAndTheBackdropOfTheStadiumLastChosenPaintedWithTheMenu(Sport atStart, Sport played)
    {
        using var driver = MenuStart.Home(atStart, prefs =>
        {
            prefs.SetFlag(PrefKeys.StadiumLock(3), true);
            prefs.SetInt(PrefKeys.StadiumIndex, 3);
        });
        var ahead = PaintedAhead(driver.Run);
        string[] clicks = played == Sport.Football ? ["PLAY", "QUICK MATCH", "PLAY", "NOT NOW"] : ["TABLE TENNIS", "PLAY", "SINGLES", "PLAY", "NOT NOW"];
        foreach (var control in clicks)
            driver.Click(control);
        driver.WaitUntil(() => driver.Run.Find<_Matching>() is not null);
        driver.Tick();

        var backdrop = driver.Run.Find<_Matching>()!.Node.GetBelow<Image>().Sprite;
        Assert.Same(StadiumPictures.Backdrops[3], backdrop);
        Assert.All([backdrop, ModeCard.Face(Tone.Blue), ModeCard.Face(Tone.Red)],
            sprite => Assert.Contains(Shown(driver.Run), key => key.Sprite == sprite && ahead.Contains(key)));
    }

    /// <summary>
    /// A chest is built while its tile fills and painted ahead, so that nothing of its opening is painted as it comes but the
    /// item that it draws as it pays, two seconds before that item's card is dealt.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AChestOpensOnPicturesPaintedBeforeItCame(int levelsWon)
    {
        using var driver = MenuStart.Home(store: prefs =>
        {
            prefs.SetInt(PrefKeys.CareerProgressValue, levelsWon);
            prefs.SetInt(PrefKeys.CareerRewardsPaid, levelsWon - 1);
        });
        driver.WaitUntil(() => driver.Run.Scenes.All<ChestGift>().SingleOrDefault()?.Node.Find<PaintedAhead>() is not null);
        var chest = driver.Run.Scenes.All<ChestGift>().Single();
        var ahead = PaintedAhead(driver.Run);

        for (; !driver.CanClick("CLAIM"); driver.Tick())
            Assert.Empty(Shown(driver.Run, chest.Node).Where(key => key.Sprite != chest.ChestImage.Sprite).Except(ahead).Select(Described));
    }

    internal static string Described(SpriteKey key) => $"{key.Sprite.Name} {key.Width}x{key.Height}";

    internal static HashSet<SpriteKey> PaintedAhead(Run run) =>
        LargePictures.Of(run.Scenes.Roots, run.Display.PixelsPerUnit, LargeShare * run.Display.Size.X * run.Display.Size.Y);

    /// <summary>
    /// The painted pictures of the scene, or of a tree in it, in the next picture, at the size they are painted. A banner is left out: it is made anew
    /// for each advert.
    /// </summary>
    internal static IEnumerable<SpriteKey> Shown(Run run, Node? under = null)
    {
        var list = new UiList();
        list.Collect(run);
        return list.Items.Select(item => item.Widget).Where(widget => widget.Node.IsUnder(under ?? run.Scenes.Active.Root)).OfType<Image>()
            .Where(image => image is { Sprite: PaintedSprite, Fill: > 0 } && image.Box.Rect.Size is { X: > 0, Y: > 0 })
            .Select(image => UiPainter.KeyOf((PaintedSprite)image.Sprite!, image.Box.Rect.Size, run.Display.PixelsPerUnit));
    }
}
