namespace Homeground.Stage;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least one frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool inRealTime = false, Func<bool>? condition = null, IEnumerable<Wait>? steps = null) =>
        (Duration, InRealTime, Condition, Steps) = (seconds, inRealTime, condition, steps);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool InRealTime { get; }

    internal Func<bool>? Condition { get; }

    internal IEnumerable<Wait>? Steps { get; }

    public static Wait Frames(int count) => RealSeconds(count * Clock.Step);

    /// <summary>Game time, which the time scale stretches.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, inRealTime: true);

    public static Wait Until(Func<bool> condition) => new(0, condition: condition);

    /// <summary>Runs a named step of a longer sequence in place. It takes no time beyond its own waits.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, steps: steps);
}
