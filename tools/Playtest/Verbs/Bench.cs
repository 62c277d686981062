using System.Diagnostics;
using Homeground.Desktop.Rendering;
using Homeground.Desktop.Windowing;

namespace Homeground.Playtest.Verbs;

/// <summary>
/// Measures a game with a bot at the controls: its ticks in open play, or its pictures through a whole match. The bot's
/// own work is left out.
/// </summary>
public static class Bench
{
    private const int MeasuredTicks = 6000;

    /// <summary>How long the result stays on the screen after the match, as a player reads it.</summary>
    private const int ResultTicks = 3 * Clock.TicksPerSecond;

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

    /// <summary>Plays one whole match in the window, from its first picture to a few seconds of its result.</summary>
    public static Report Drawing(IPlayable game, int seed, WindowSize size)
    {
        using var window = new GameWindow(size);
        using var presenter = new Presenter(window);

        // The splash always comes first, so the window's own warming up is no part of a scene's load.
        Load(new Launch()).Driver.Dispose();
        var (driver, load) = Load(game.BenchLaunch);
        using (driver)
        {
            var (bot, frames, drawCalls) = (BotInView(driver), new FrameTimes(), 0);
            for (var (scene, ticksLeft) = (LoadedScenes(driver), ResultTicks); ticksLeft > 0; ticksLeft -= bot.IsFinished ? 1 : 0)
            {
                if (driver.Run.Clock.Time > game.LongestSeconds)
                    throw new PlaytestException($"The match does not end, in {driver.Whereabouts}.");

                bot.Act();
                var before = Stopwatch.GetTimestamp();
                driver.Tick();
                Show(driver);
                frames.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds, bot.Phase, isLoad: LoadedScenes(driver) != scene);
                (scene, drawCalls) = (LoadedScenes(driver), Math.Max(drawCalls, presenter.DrawCalls));
            }
            return Summarise(frames, driver.Run.ErrorCount, drawCalls, load);
        }

        // The bot's way to where it plays (clicks through menus, a saved position's ladder) is drawn as a player sees it, a
        // picture after each tick though none is measured: left undrawn, the first measured picture would come hundreds of
        // frames after the last, by when the painter has let go as unused of everything that picture shows.
        IBot BotInView(Driver driver)
        {
            var showing = () => Show(driver);
            driver.Ticked += showing;
            try
            {
                return game.CreateBenchBot(driver);
            }
            finally
            {
                driver.Ticked -= showing;
            }
        }

        // The active scene and the last loaded on top of it: a picture in which either changes shows a scene's load.
        static (Scene Active, Node Top) LoadedScenes(Driver driver) => (driver.Scene, driver.Run.Scenes.Roots[^1]);

        // From nothing to the first picture, with any scene that is loaded on top.
        (Driver Driver, TimeSpan Load) Load(Launch launch)
        {
            var before = Stopwatch.GetTimestamp();
            var driver = new Driver(launch, seed);
            driver.Tick(5);
            Show(driver);
            return (driver, Stopwatch.GetElapsedTime(before));
        }

        void Show(Driver driver)
        {
            window.Pump(driver.Run);
            presenter.Draw(driver.Run, 1);
            presenter.Finish();
            window.Swap();
        }
    }

    private static Report Summarise(FrameTimes frames, int errors, int drawCalls, TimeSpan load)
    {
        var (overall, worst) = (frames.Overall(), frames.Worst);
        return new Report
        {
            ["errors"] = errors,
            ["pictures"] = overall.Pictures,
            ["frame_ms"] = overall.MeanMs,
            ["p95_ms"] = overall.P95Ms,
            ["worst_ms"] = overall.WorstMs,
            ["worst_phase"] = worst.Phase,
            ["draw_calls"] = drawCalls,
            ["rss_mb"] = ResidentMemory.PeakMegabytes(),
            ["load_ms"] = Math.Round(load.TotalMilliseconds),
            ["scene_loads_ms"] = frames.Loads.Select(milliseconds => Math.Round(milliseconds)),
            ["phases"] = frames.ByPhase().ToDictionary(phase => phase.Phase, phase => new Dictionary<string, double>
            {
                ["pictures"] = phase.Figures.Pictures,
                ["frame_ms"] = phase.Figures.MeanMs,
                ["p95_ms"] = phase.Figures.P95Ms,
                ["worst_ms"] = phase.Figures.WorstMs,
            }),
        };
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
