using System.Diagnostics;
using Homeground.Desktop;

namespace Homeground.Playtest.Endurance;

/// <summary>The built game, as a process of its own on a data folder.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string log;
    private readonly Process process;

    public RealProgram(string folder, string scene = Entrances.Default, string sport = "football")
    {
        File.Delete(log = Path.Combine(folder, DataFolder.LogName));
        process = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "homeground"),
            ["--data-dir", folder, "--scene", scene, "--sport", sport, "--size", "640x360"]);
    }

    private string Log => File.Exists(log) ? File.ReadAllText(log) : "";

    /// <summary>Spins until something holds, since some of what is waited for lasts less than a millisecond.</summary>
    public void Await(Func<bool> condition, string what)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Yield())
        {
            if (process.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                throw new PlaytestException($"The game never got to {what}.\n{Log}");
        }
    }

    public void AwaitFirstPicture() => Await(() => Log.Contains("First picture", StringComparison.Ordinal), "its first picture");

    /// <summary>Sends SIGKILL, and throws if the program had ended by itself or logged an error.</summary>
    public void Kill()
    {
        var hadEnded = process.HasExited;
        process.Kill();
        process.WaitForExit();
        if (hadEnded || Log.Contains(" Error: ", StringComparison.Ordinal))
            throw new PlaytestException($"The game failed.\n{Log}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
