using Homeground.Content.Art.Painting;
using Homeground.Desktop.Rendering;
using Homeground.Game.TableTennis.Crowd;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Screens;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

/// <summary>What a match gives the renderer to draw: all of its art known before play, and the world held still in a pause.</summary>
public sealed class MatchPictureTests : IDisposable
{
    private const int TicksBetweenLooks = 5;

    /// <summary>The share of the window that makes a picture large, painted with the scene, as the painter counts it.</summary>
    private const float LargeShare = 0.4f;

    /// <summary>The pictures in which a screen opens, sliding and popping in.</summary>
    private const int PicturesOpening = Clock.TicksPerSecond;

    /// <summary>How many frames the painter keeps a picture that has gone unseen.</summary>
    private const int FramesKept = 240;

    private static readonly string[] InPlay = ["Controls", "Countdown", "Game panel"];

    private static readonly string[] ScreensOpening = ["Controls", "Countdown", "Game panel", "Level up(Clone)", "Results(Clone)", "Start panel"];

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

    [Fact]
    public void NoScreenOfAMatchShowsAPictureNotHandedToThePainterPicturesBeforeNorPaintsTheHudAgainInPlay()
    {
        var (bot, list, run) = (new TennisBot(driver), new UiList(), driver.Run);
        var (paintedBy, lastShown) = (new Dictionary<(Sprite, Vector2), int>(), new Dictionary<(Sprite, Vector2), int>());
        var (late, opened) = (new SortedSet<string>(), new Dictionary<string, int>());
        var picture = 0;
        driver.Ticked += () =>
        {
            list.Collect(run);
            var pixelsPerUnit = run.Display.PixelsPerUnit;
            if (picture++ == 0)
                Expect(LargePictures.Of(run.Scenes.Roots, pixelsPerUnit, LargeShare * run.Display.Size.X * run.Display.Size.Y * pixelsPerUnit * pixelsPerUnit), 0);
            Expect(LargePictures.Showing(list.ToPaintSoon, pixelsPerUnit).ToList(), PaintingSoon.PerPicture);

            foreach (var item in list.Items)
            {
                if (item.Widget is not Image { Sprite: PaintedSprite sprite, Fill: > 0, Box.Rect.Size: { X: > 0, Y: > 0 } size } image
                    || ScreenOf(image.Node) is not { } screen || IsScattered(image.Node))
                    continue;
                // What a screen brings up later, such as an offer that comes by chance, is painted as it comes.
                var isOpening = picture - opened.GetValueOrDefault(screen, picture) < PicturesOpening;
                opened.TryAdd(screen, picture);
                if (isOpening && !(paintedBy.TryGetValue((sprite, size), out var due) && due < picture))
                    late.Add($"{screen}: {sprite.Name} {size}");
                // One unseen for longer than the painter keeps it is painted again where it shows, unless its tree is kept: the
                // HUD goes and comes back at every point.
                if (lastShown.TryGetValue((sprite, size), out var seen) && picture - seen > FramesKept && !item.IsKept && InPlay.Contains(screen))
                    late.Add($"{screen}: {sprite.Name} {size} again");
                lastShown[(sprite, size)] = picture;
            }
        };

        driver.WaitUntil(() => bot.IsFinished, 900, bot);
        driver.WaitUntil(() => opened.Count == ScreensOpening.Length, 10);

        Assert.Equal(ScreensOpening, opened.Keys.Order());
        Assert.Equal("", string.Join(", ", late));

        // A shower's pieces take their sizes at random as it falls, an offer its currency as it comes up, and a countdown the
        // face of whoever serves: they can be painted only then.
        bool IsScattered(Node node) =>
            node.Parent?.Name == "Shower" || (run.Scenes.Find<MatchResults>() is { } results && node.IsUnder(results.AutoReawardPopUp))
            || (run.Scenes.Find<GameManager>() is { } match && (node == match.Opponentpic.Node || node == match.CompanionPic.Node));

        static string? ScreenOf(Node? node) => node is null ? null : ScreensOpening.Contains(node.Name) ? node.Name : ScreenOf(node.Parent);

        // The painter takes so many of a hand-off in each picture from the one that collects it.
        void Expect(IReadOnlyCollection<SpriteKey> keys, int perPicture)
        {
            foreach (var (key, index) in keys.Select((key, index) => (key, index)))
                paintedBy.TryAdd((key.Sprite, key.Units), picture + (perPicture == 0 ? 0 : index / perPicture));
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
