using Homeground.Desktop;
using Homeground.Desktop.Rendering;
using Homeground.Desktop.Windowing;
using Homeground.Game.Shell.Stadiums;
using Homeground.Playtest.Competitions;
using Homeground.Playtest.Endurance;

namespace Homeground.Playtest.Verbs;

/// <summary>
/// Plays match after match in one run of the real window, the two sports in turn and from stadium to stadium, and samples
/// what is held. It measures on the home screen, once the caches have let go of the match.
/// </summary>
public sealed class Marathon : IDisposable
{
    /// <summary>Each sport once in each of its settings.</summary>
    private const int MatchesBetweenSamples = 10;
    private const int TicksBetweenPictures = 120;
    private const float LongestMatchSeconds = 45 * 60;

    /// <summary>More than the renderer keeps anything unused.</summary>
    private const int PicturesAtRest = 1000;

    /// <summary>From the middle of the run to its end. Before that, art is still being made and the drivers' caches are filling.</summary>
    private const double MostGrowth = 1.06;

    private readonly GameWindow window;
    private readonly Presenter presenter;
    private readonly Driver driver;

    /// <summary>
    /// The game keeps its youngest generation small at each picture; the marathon, which draws few, does so at each tick, as
    /// the game's own pictures would, so that what it holds is what the game would hold.
    /// </summary>
    private readonly Nursery nursery = new();
    private int pictures;

    private Marathon(WindowSize size, int seed)
    {
        window = new GameWindow(size);
        presenter = new Presenter(window);
        driver = new Driver(CompetitionBot.Launch(Sport.Football), seed);
        driver.Prefs.SetFlag(PrefKeys.DoublesLockState, true);
        driver.Prefs.SetFlag(PrefKeys.SpowerState, true);
        driver.Prefs.SetInt(PrefKeys.Fans, 1_000_000);
        driver.Ticked += () =>
        {
            nursery.Tend();
            if (driver.Run.Clock.Frame % TicksBetweenPictures == 0)
                Draw();
        };
    }

    public static Report Run(int matches, int seed, WindowSize size)
    {
        using var marathon = new Marathon(size, seed);
        var samples = new List<OrderedDictionary<string, double>>();
        foreach (var stretch in Enumerable.Range(0, matches).Chunk(MatchesBetweenSamples))
        {
            Array.ForEach(stretch, marathon.Play);
            samples.Add(marathon.Measure());
        }

        var (middle, last) = (samples[(samples.Count - 1) / 2], samples[^1]);
        var report = new Report
        {
            ["errors"] = last.Count(figure => figure.Value > middle[figure.Key] * MostGrowth),
            ["matches"] = matches,
            ["pictures"] = marathon.pictures,
        };
        foreach (var figure in last.Keys)
            report[figure] = samples.Select(sample => sample[figure]);
        report["rss_peak_mb"] = ResidentMemory.PeakMegabytes();
        return report;
    }

    public void Dispose()
    {
        driver.Dispose();
        presenter.Dispose();
        window.Dispose();
    }

    private void Play(int match)
    {
        driver.Prefs.SetInt(PrefKeys.Coins, 1_000_000);
        driver.Prefs.SetInt(PrefKeys.StadiumIndex, match / 2 % Stadium.Count);
        var (sport, mode) = match % 2 == 0 ? ("FOOTBALL", "QUICK MATCH") : ("TABLE TENNIS", match % 4 == 1 ? "SINGLES" : "DOUBLES");
        foreach (var button in new[] { sport, "PLAY", mode, "PLAY", "NOT NOW" })
            driver.Click(button);
        driver.WaitUntil(() => driver.Scene.Number == SceneNumbers.Match, mostSeconds: 60);
        driver.Tick(2);
        if (!StandIn.Play(driver, LongestMatchSeconds))
            throw new PlaytestException($"Match {match} does not end, in {driver.Whereabouts}.");
        driver.Wait(5);
        WayHome.Find(driver);
    }

    private OrderedDictionary<string, double> Measure()
    {
        for (var i = 0; i < PicturesAtRest; i++)
        {
            driver.Tick();
            Draw();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new()
        {
            ["gpu_objects"] = presenter.GpuObjects,
            ["heap_mb"] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 1),
            ["rss_mb"] = Environment.WorkingSet >> 20,
        };
    }

    private void Draw()
    {
        window.Pump(driver.Run);
        presenter.Draw(driver.Run, 1);
        window.Swap();
        pictures++;
    }
}
