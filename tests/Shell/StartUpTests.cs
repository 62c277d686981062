/*
 * Starts a default launch on a device with a given amount of memory, ticks it once and checks what
 * that first tick decided: how richly to draw, and whether to count the session.
 */
namespace Homeground.Tests.Shell;

public sealed class StartUpTests
{
    /// <summary>
    /// The rows sit on both sides of the limits at 1024 and 2500 megabytes. Sessions start at 3 and
    /// become 4 unless ReviewDone is 1. Shadows and highlights come only with unreduced textures.
    /// </summary>
    [Theory]
    [InlineData(1023, 0, 0.5f, 3, 4)]
    [InlineData(1024, 0, 0.76f, 3, 4)]
    [InlineData(2499, 1, 0.76f, 3, 3)]
    [InlineData(2500, 1, 1, 0, 3)]
    public void TheSplashFitsTheDrawingToTheMemoryAndCountsLaunchesUntilTheGameIsRated(
        int megabytes, int reviewDone, float renderScale, int textureReduction, int sessions)
    {
        var launch = new Launch
        {
            Prepare = run =>
            {
                run.Prefs.SetInt(PrefKeys.Session, 3);
                run.Prefs.SetInt(PrefKeys.ReviewDone, reviewDone);
            },
        };
        using var run = launch.Start(new RunOptions { Device = new HeadlessDevice { MemoryMegabytes = megabytes } });

        run.Tick();

        var display = run.Display;
        var isFull = textureReduction == 0;
        Assert.Equal((renderScale, textureReduction), (display.RenderScale, display.TextureReduction));
        Assert.Equal((isFull, isFull), (display.Shadows, display.Highlights));
        Assert.Equal(sessions, run.Prefs.GetInt(PrefKeys.Session));
    }
}
