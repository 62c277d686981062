using System.Diagnostics;
using System.Runtime.InteropServices;
using Homeground.Desktop.Online;
using Homeground.Desktop.Rendering;
using Homeground.Desktop.Speakers;
using Homeground.Desktop.Windowing;
using Homeground.Game.Services.Platform;
using Homeground.Game.Shell.StartUp;

namespace Homeground.Desktop;

/// <summary>The game in its window, from start to quit.</summary>
public static class App
{
    private const int Crashed = 70;

    /// <summary>The game ended with progress that the disk would not take.</summary>
    private const int ProgressLost = 74;

    /// <summary>A machine that is further behind than this slows the game down rather than stop drawing.</summary>
    private const int MostTicksInAPicture = 6;

    /// <summary>Keeps a display that does not wait for its refresh from burning a core.</summary>
    private static readonly TimeSpan ShortestPicture = TimeSpan.FromSeconds(1.0 / 240);

    public static int Play(AppOptions options)
    {
        using var folder = new DataFolder(options.DataFolder);
        var settings = folder.ReadSettings();
        using var network = new MachineNetwork();
        using var countries = CountryClient.For(settings);
        var launch = options.Launch with
        {
            Settings = settings,
            Prepare = run =>
            {
                run.Provide<INetwork>(network);
                if (countries is not null)
                    run.Provide<ICountryService>(countries);
            },
        };
        folder.Log.LogInformation(
            "Homeground {Version} on {System}, {Runtime}, seed {Seed}",
            typeof(App).Assembly.GetName().Version, RuntimeInformation.OSDescription, RuntimeInformation.FrameworkDescription,
            options.Seed);

        try
        {
            var device = new DesktopDevice();
            using var interrupt = QuitOn(PosixSignal.SIGINT, device);
            using var terminate = QuitOn(PosixSignal.SIGTERM, device);

            // The first scene needs no window, so it is built while the window is made.
            var starting = Task.Run(() =>
                launch.Start(new RunOptions { Seed = options.Seed, Files = folder.Files, Log = folder.Log, Device = device }));
            try
            {
                using var window = new GameWindow(options.Size, options.Fullscreen);
                using var presenter = new Presenter(window);
                using (var run = starting.GetAwaiter().GetResult())
                {
                    using var audio = new AudioOutput(folder.Log);
                    Loop(run, window, presenter, audio, device);
                }
                return folder.Files.SaveNow() ? 0 : ReportLoss(folder, options.DataFolder);
            }
            finally
            {
                // Without a window the run is not played, but it must not go on building once the files are closed.
                Task.WaitAny(starting);
            }
        }
        catch (Exception error) when (error is not StartUpException)
        {
            folder.Log.LogCritical(error, "The game crashed");
            Console.Error.WriteLine($"homeground: the game crashed; the log in {options.DataFolder} says where.");
            return Crashed;
        }
    }

    private static void Loop(Run run, GameWindow window, Presenter presenter, AudioOutput audio, DesktopDevice device)
    {
        var (last, ticksOwed, pictures) = (Stopwatch.GetTimestamp(), 1.0, 0L);
        while (!device.IsStopped)
        {
            if ((!window.Pump(run) | device.TakeQuitRequest()) && MayQuit(run))
                break;

            var now = Stopwatch.GetTimestamp();
            ticksOwed = Math.Min(ticksOwed + Stopwatch.GetElapsedTime(last, now).TotalSeconds * Clock.TicksPerSecond, MostTicksInAPicture);
            last = now;

            // A minimised game stands still and silent, as one sent to the background does.
            audio.Follow(run.Listener, isSuspended: !run.HasFocus);
            if (window.IsMinimised)
            {
                run.Prefs.Save();
                ticksOwed = 0;
                Thread.Sleep(50);
                continue;
            }

            for (; ticksOwed >= 1; ticksOwed--)
            {
                run.Tick();
                audio.Follow(run.Listener, isSuspended: !run.HasFocus);
            }

            presenter.Draw(run, (float)ticksOwed);
            window.Swap();
            if (pictures++ == 0)
                run.Log.LogInformation("First picture, on {Renderer}", presenter.RendererName);
            if (ShortestPicture - Stopwatch.GetElapsedTime(now) is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
    }

    /// <summary>A quit with progress that is not on disk waits for the player's answer, unless nothing can show the question.</summary>
    private static bool MayQuit(Run run) => run.Find<QuitPrompt>()?.MayQuit() ?? run.Files.SaveNow();

    /// <summary>The log may lie on the same full disk, so the loss is told on standard error as well.</summary>
    private static int ReportLoss(DataFolder folder, string path)
    {
        folder.Log.LogError("The game ended with progress that could not be saved in {Folder}", path);
        Console.Error.WriteLine($"homeground: progress could not be saved in {path} (the disk is full or read-only) and is lost.");
        return ProgressLost;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopDevice device) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            device.Stop();
        });
}
