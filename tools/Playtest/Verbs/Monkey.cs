using Homeground.Playtest.Endurance;
using Homeground.Playtest.Services;
using Homeground.Stage.Storage;

namespace Homeground.Playtest.Verbs;

/// <summary>
/// Random input in spells of some minutes, with the network and the focus coming and going. After each spell there must be a
/// way home, and now and then the game is then started again on its saves, which may lie in a real data folder.
/// </summary>
public sealed class Monkey
{
    private const float LongestSpellSeconds = 360;
    private const float LongestStandInSeconds = 400;
    private const int ClicksTold = 8;

    private readonly SwitchedNetwork network = new();
    private readonly HashSet<string> scenes = [];
    private readonly HashSet<string> covered = [];
    private readonly HashSet<string> faults = [];
    private readonly List<float> waysHome = [];
    private readonly Launch launch;
    private readonly int seed;
    private readonly Dice dice;
    private readonly string? folder;
    private Driver driver;
    private string[] lastClicks = [];
    private long ticks;
    private int errors;

    private Monkey(Launch launch, Profile profile, int seed, bool onDisk)
    {
        (this.seed, dice) = (seed, new Dice(seed));
        this.launch = network.On(launch with { Prepare = launch.Prepare + (run => BalanceWatch.Guard(run.Prefs)) });
        folder = onDisk ? Directory.CreateTempSubdirectory("homeground-monkey-").FullName : null;
        IFileStore files = folder is null ? new MemoryFiles() : OpenFiles();
        if (profile == Profile.Extreme)
            ExtremeProfile.Store(files, dice);
        var first = profile == Profile.Advanced
            ? this.launch with { Prepare = (run => AdvancedProfile.Store(run, dice)) + this.launch.Prepare }
            : this.launch;
        driver = Follow(new Driver(first, seed, files: files));
    }

    private double Seconds => (double)ticks / Clock.TicksPerSecond;

    /// <summary>Lets one monkey loose for each of some consecutive seeds, side by side.</summary>
    /// <param name="onDisk">Whether each monkey saves in a data folder of its own, which a restart reads back.</param>
    public static Report Run(Launch launch, Profile profile, double minutes, int firstSeed, int seeds = 1, bool onDisk = false)
    {
        var monkeys = Enumerable.Range(firstSeed, seeds).AsParallel()
            .Select(seed => new Monkey(launch, profile, seed, onDisk).Play(minutes)).ToList();
        return new Report
        {
            ["errors"] = monkeys.Sum(monkey => monkey.errors),
            ["covered_by_banners"] = monkeys.SelectMany(monkey => monkey.covered).Distinct().Count(),
            ["ways_home"] = monkeys.Sum(monkey => monkey.waysHome.Count),
            ["longest_way_home_s"] = Math.Round(monkeys.SelectMany(monkey => monkey.waysHome).DefaultIfEmpty().Max()),
            ["scenes"] = new SortedSet<string>(monkeys.SelectMany(monkey => monkey.scenes), StringComparer.Ordinal),
        };
    }

    private Monkey Play(double minutes)
    {
        while (Seconds < minutes * 60)
        {
            var end = Math.Min(minutes * 60, Seconds + dice.Between(5, LongestSpellSeconds));
            while (Seconds < end)
                Try(Act);
            Try(GoHome);
            if (dice.Chance(0.5f))
                Try(Restart);
        }

        driver.Dispose();
        CloseFiles();
        if (folder is not null)
            Directory.Delete(folder, recursive: true);
        return this;
    }

    private void Act()
    {
        scenes.Add(driver.Scene.Name);
        if (dice.Chance(network.IsReachable ? 0.001f : 0.03f))
            network.IsReachable = !network.IsReachable;
        if (dice.Chance(0.003f))
            GoAwayAndReturn();

        if (dice.Chance(0.01f))
            LetABotPlay();
        RandomInput.Post(driver, dice);
        Pause();
        foreach (var cover in BannerAudit.Covered(driver.Run).Where(covered.Add))
            Tell(cover);
    }

    /// <summary>Often no longer than a frame, and cut short by a new scene, whose first frames are the least tried.</summary>
    private void Pause()
    {
        var scene = driver.Scene;
        for (var left = dice.Chance(0.3f) ? 1 : dice.Roll(1, 50); left > 0 && driver.Scene == scene; left--)
            driver.Tick();
    }

    /// <summary>Random input alone leaves nearly every match early, and would never see a win.</summary>
    private void LetABotPlay()
    {
        driver.ClosesAds = true;
        StandIn.Play(driver, dice.Between(5, LongestStandInSeconds));
        driver.ClosesAds = false;
    }

    private void GoAwayAndReturn()
    {
        driver.Run.SetFocus(false);
        driver.Calendar.Advance(TimeSpan.FromMinutes(dice.Pick([0.1, 5, 300, 3000])));
        driver.Run.SetFocus(true);
    }

    private void GoHome()
    {
        network.IsReachable = true;
        waysHome.Add(WayHome.Find(driver));
    }

    /// <summary>On disk, the new run reads what the old one left in the folder, as the next start of the program would.</summary>
    private void Restart()
    {
        driver.Dispose();
        CloseFiles();
        driver = Follow(new Driver(launch, dice.Index(int.MaxValue), driver, folder is null ? null : OpenFiles()));
    }

    private DiskFiles OpenFiles() => new(folder!, Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);

    /// <summary>Waits for the last saves; one that fails is a fault, since nothing here fills the disk.</summary>
    private void CloseFiles()
    {
        if (driver.Files is DiskFiles files && !files.SaveNow())
            throw new PlaytestException($"The saves in {folder} failed.");
        (driver.Files as IDisposable)?.Dispose();
    }

    private Driver Follow(Driver started)
    {
        started.ClosesAds = false;
        started.Ticked += () => ticks++;
        started.Run.Ui.Clicked += button => lastClicks = [.. lastClicks.TakeLast(ClicksTold - 1), button.Node.Name];
        return started;
    }

    private void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            // Counted as a tick, so that a fault in every tick cannot keep the run from ending.
            (errors, ticks) = (errors + 1, ticks + 1);
            var fault = error is PlaytestException ? error.Message : $"{error}";
            if (faults.Add(fault))
                Tell(fault);
        }
    }

    private void Tell(string what) =>
        Console.Error.WriteLine($"Seed {seed} at {Seconds:F1} s, after {string.Join(" > ", lastClicks)}:\n{what}");
}
