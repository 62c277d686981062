using System.Collections.Concurrent;
using System.Diagnostics;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Endurance;

/// <summary>A <see cref="SavingGame"/> in a process of its own, on its own data folder, to be killed.</summary>
public sealed class SavingChild : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];
    private readonly Task reading;
    private volatile bool hasSaid;

    public SavingChild(SavingScene scene, string folder, bool inPlace)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "playtest"))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])["play-saving", scene.Kind, folder, .. inPlace ? ["--in-place"] : Array.Empty<string>()])
            start.ArgumentList.Add(argument);
        process = Process.Start(start)!;
        reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                hasSaid |= line == SavingGame.Saved;
                lines.Add(line);
            }
            lines.CompleteAdding();
        });
    }

    /// <summary>Whether the game has said that its save is on disk.</summary>
    public bool HasSaved => hasSaid;

    /// <exception cref="PlaytestException">The game ended, or took too long, before it said the line.</exception>
    public void Await(string line)
    {
        while (lines.TryTake(out var said, Patience) ? said != line : throw Failure($"saying {line}"))
        {
        }
    }

    /// <summary>Tells the game to make its save.</summary>
    public void Go()
    {
        process.StandardInput.WriteLine();
        process.StandardInput.Flush();
    }

    /// <summary>Spins until something holds or the game has saved, since a step of a save may last less than a millisecond.</summary>
    public void AwaitDuringSave(Func<bool> condition)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition() && !hasSaid; Thread.SpinWait(20))
        {
            if (process.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                throw Failure("saving");
        }
    }

    /// <summary>Sends SIGKILL, then reads what the game had said.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
        reading.Wait();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
        lines.Dispose();
    }

    private PlaytestException Failure(string what)
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        return new PlaytestException($"The game never got to {what}.\n{process.StandardError.ReadToEnd()}");
    }
}
