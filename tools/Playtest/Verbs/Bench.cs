using System.Diagnostics;
using Homeground.Desktop.Rendering;
using Homeground.Desktop.Windowing;

namespace Homeground.Playtest.Verbs;

/// <summary>Measures a game in open play, with a bot at the controls. The bot's own work is left out.</summary>
public static class Bench
{
    private const int MeasuredTicks = 6000;
    private const int MeasuredPictures = 300;

    public static Report Ticks(IPlayable game, int seed)
    {
        var (warmUp, ticks, time, bytes) = (new WarmUp(), 0, TimeSpan.Zero, 0L);
        foreach (var driver in OpenPlay(game, seed))
        {
            var (before, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            driver.Run.Tick();
            if (ticks == 0 && !warmUp.IsOver)
                continue;

            time += Stopwatch.GetElapsedTime(before);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (++ticks == MeasuredTicks)
                return new Report
                {
                    ["errors"] = driver.Run.ErrorCount,
                    ["tick_us"] = Math.Round(time.TotalMicroseconds / ticks, 1),
                    ["bytes_per_tick"] = bytes / ticks
                };
        }
        throw new UnreachableException();
    }

    public static Report Drawing(IPlayable game, int seed, WindowSize size)
    {
        using var window = new GameWindow(size);
        using var presenter = new Presenter(window);

        // The splash always comes first, so the window's own warming up is no part of a scene's load.
        Load(new Launch());
        var load = Load(game.Launch(0));

        var (warmUp, pictures, drawCalls) = (new WarmUp(), new List<double>(), 0);
        foreach (var driver in OpenPlay(game, seed))
        {
            var before = Stopwatch.GetTimestamp();
            driver.Tick();
            Show(driver);
            if (pictures.Count == 0 && !warmUp.IsOver)
                continue;

            pictures.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
            drawCalls = Math.Max(drawCalls, presenter.DrawCalls);
            if (pictures.Count == MeasuredPictures)
            {
                return new Report
                {
                    ["errors"] = driver.Run.ErrorCount,
                    ["frame_ms"] = Math.Round(pictures.Average(), 1),
                    ["draw_calls"] = drawCalls,
                    ["rss_mb"] = Environment.WorkingSet >> 20,
                    ["load_ms"] = Math.Round(load.TotalMilliseconds),
                };
            }
        }
        throw new UnreachableException();

        // From nothing to the first picture, with any scene that is loaded on top.
        TimeSpan Load(Launch launch)
        {
            var before = Stopwatch.GetTimestamp();
            using var driver = new Driver(launch, seed);
            driver.Tick(5);
            Show(driver);
            return Stopwatch.GetElapsedTime(before);
        }

        void Show(Driver driver)
        {
            window.Pump(driver.Run);
            presenter.Draw(driver.Run, 1);
            presenter.Finish();
            window.Swap();
        }
    }

    /// <summary>Plays match after match, and leaves each tick of open play to the caller.</summary>
    private static IEnumerable<Driver> OpenPlay(IPlayable game, int seed)
    {
        for (var match = 0; ; match++)
        {
            using var driver = new Driver(game.Launch(match), seed + match);
            var bot = game.CreateBot(driver, isIdle: false);
            while (!bot.IsFinished)
            {
                bot.Act();
                if (bot.IsInPlay)
                    yield return driver;
                else
                    driver.Tick();
            }
        }
    }
}
