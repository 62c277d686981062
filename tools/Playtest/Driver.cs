using Microsoft.Extensions.Time.Testing;

namespace Homeground.Playtest;

/// <summary>A run of the real game on a manual clock, with saves in memory. A callback that fails makes the tick throw.</summary>
public sealed partial class Driver : IDisposable
{
    private int errorsSeen;

    /// <param name="launch">How the game begins.</param>
    /// <param name="seed">The seed of its random numbers.</param>
    /// <param name="earlier">A driver whose saves and calendar this one takes over, as a restart of the game does.</param>
    /// <param name="files">The saves to begin with; by default the earlier driver's.</param>
    public Driver(Launch launch, int seed = 1, Driver? earlier = null, IFileStore? files = null)
    {
        earlier?.Dispose();
        Files = files ?? earlier?.Files ?? new MemoryFiles();
        Calendar = earlier?.Calendar ?? new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
        Run = launch.Start(new RunOptions { Seed = seed, Files = Files, Time = Calendar, Log = Log, Device = Device });
        Tick();
    }

    /// <summary>Raised after every tick.</summary>
    public event Action? Ticked;

    public Run Run { get; }

    public Prefs Prefs => Run.Prefs;

    public IFileStore Files { get; }

    /// <summary>The date and time. It moves with the ticks, and can be moved further.</summary>
    public FakeTimeProvider Calendar { get; }

    public RecordingLog Log { get; } = new();

    public HeadlessDevice Device { get; } = new();

    public Scene Scene => Run.Scenes.Active;

    /// <summary>The scene, its layers and what can be clicked, for a message.</summary>
    public string Whereabouts => $"{Scene.Name} ({string.Join(", ", Run.Ui.Layers().Select(layer => layer.Node.Name))}), "
        + $"with these in reach: {string.Join(", ", Reachable.Select(control => control.Node.Name))}";

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            TickOnce();
            CloseUnwantedAd();
            Ticked?.Invoke();
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Ticks until something holds, with a bot at the controls if one is given.</summary>
    public void WaitUntil(Func<bool> condition, float mostSeconds = 30, IBot? bot = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var ticks = 0; !condition(); ticks++)
        {
            if (ticks > mostSeconds * Clock.TicksPerSecond)
                throw new PlaytestException($"Waited {mostSeconds} s in vain for {what} in {Whereabouts}.");
            bot?.Act();
            Tick();
        }
    }

    /// <summary>The first active component of a type, which must be there.</summary>
    public T Get<T>() where T : Component =>
        Run.Scenes.Find<T>() ?? throw new PlaytestException($"{Scene.Name} has no active {typeof(T).Name}.");

    /// <summary>Whether a label that is not hidden has this in its text.</summary>
    public bool Shows(string text) =>
        Run.Scenes.All<Label>().Any(label => label.Text.Contains(text, StringComparison.Ordinal) && label.IsShown);

    public void Dispose() => Run.Dispose();

    private void TickOnce()
    {
        Calendar.Advance(TimeSpan.FromSeconds(Clock.Step));
        Run.Tick();
        if (Log.Errors.Count > errorsSeen)
            throw new PlaytestException(Log.Errors[(errorsSeen = Log.Errors.Count) - 1]);
    }
}
