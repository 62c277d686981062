using Homeground.Desktop.Rendering;
using Homeground.Game.TableTennis.Crowd;
using Homeground.Game.TableTennis.Match;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

/// <summary>What a match gives the renderer to draw: all of its art known before play, and the world held still in a pause.</summary>
public sealed class MatchPictureTests : IDisposable
{
    private const int TicksBetweenLooks = 5;

    private readonly Driver driver = new(TennisStart.Launch());

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryTextureThatPlayShowsIsAmongTheArtMadeWithTheArena()
    {
        driver.WaitUntil(() => driver.Run.Scenes.Find<SpctrAnimController>() is not null);
        var art = SceneArt.Of(driver.Run.Scenes.Roots, isSoftware: true).Textures;
        var bot = new TennisBot(driver);
        var missing = new HashSet<string>();
        var ticks = 0;
        driver.Ticked += () =>
        {
            if (++ticks % TicksBetweenLooks == 0)
                missing.UnionWith(Shown().Where(texture => !art.Contains(texture)).Select(texture => texture.Texture.Sprite.Name));
        };

        driver.WaitUntil(() => bot.IsFinished, 900, bot);

        Assert.Empty(missing);
    }

    [Fact]
    public void APauseHidesTheWorldBehindAStillButKeepsTheHudOverIt()
    {
        var match = driver.StartMatch();
        driver.Wait(2);
        var lens = match.cameraMovement.CameraTransform.GetBelow<Camera>();
        var widgets = new UiList();

        for (var pause = 0; pause < 2; pause++)
        {
            // The world is drawn as in play while the pause may bring up its advert.
            match.Pause();
            driver.Tick(2);
            widgets.Collect(driver.Run);
            Assert.False(widgets.HidesWorld);

            driver.Tick();
            widgets.Collect(driver.Run);
            var still = widgets.Items.Select(item => item.Widget).OfType<Image>().Select(image => image.Sprite).OfType<CameraPicture>().Single();
            Assert.False(still.IsStill, "The picture held from an earlier pause would be shown again.");
            driver.Tick();
            widgets.Collect(driver.Run);

            Assert.True(still.IsStill);
            Assert.True(widgets.HidesWorld);
            Assert.True(Vector3.Distance(lens.Node.Position, still.Camera!.Node.Position) < 1e-4f);
            Assert.Equal(lens.FieldOfView, still.Camera.FieldOfView, 3);
            Assert.Contains(widgets.Items, item => item.Widget is Label { Text: "PAUSED" });
            Assert.Contains(widgets.Items, item => item.Widget.Node.IsUnder(match.canvas) && !item.Widget.Node.IsUnder(match.pausePanel));

            match.Pause();
            widgets.Collect(driver.Run);
            Assert.False(widgets.HidesWorld);
            Assert.DoesNotContain(widgets.Items, item => item.Widget is Image { Sprite: CameraPicture });
            driver.Wait(1);
        }
    }

    /// <summary>The textures of what is drawn in the world now, each with whether only its coverage is read.</summary>
    private IEnumerable<(Texture Texture, bool CoverageOnly)> Shown()
    {
        foreach (var node in driver.Run.Scenes.Roots.SelectMany(root => root.Subtree()).Where(node => node.IsActiveInScene))
        {
            foreach (var component in node.Components.Where(component => component.IsRunning))
            {
                switch (component)
                {
                    case SpriteCard card:
                        yield return (card.Texture, false);
                        break;
                    case Model { Coating.Texture: { } texture }:
                        yield return (texture, false);
                        break;
                    case QuadSource { Coating.Texture: { } texture }:
                        yield return (texture, false);
                        break;
                    case Figure figure:
                        if (figure.Decal is { } decal)
                            yield return (decal, false);
                        if (figure.Pattern is { } pattern)
                            yield return (pattern, true);
                        break;
                }
            }
        }
    }
}
