namespace Homeground.Stage;

/// <summary>Game time, which a scale can slow or stop; real time, which counts ticks; and the calendar.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public const int TicksPerSecond = 60;

    /// <summary>The seconds of real time in a tick, and of game time in a physics step.</summary>
    public const float Step = 1f / TicksPerSecond;

    private double stepsOwed;
    private long stillFrames;

    /// <summary>Game seconds to a real second. It is kept across scene loads.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game seconds of this frame; 0 while time is stopped.</summary>
    public float Delta { get; private set; } = Step;

    /// <summary>Game seconds since the run began.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since the run began, without those for which it was interrupted.</summary>
    public double RealTime => (double)(Frame - stillFrames) / TicksPerSecond;

    public long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => DateTime.SpecifyKind(calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    internal void BeginFrame() => Frame++;

    internal void Advance()
    {
        Delta = Step * Scale;
        Time += (double)Scale / TicksPerSecond;
        stepsOwed += Scale;
    }

    /// <summary>Passes a frame that counts for neither game time nor real time.</summary>
    internal void StandStill()
    {
        Delta = Step;
        stillFrames++;
    }

    internal bool TakePhysicsStep()
    {
        if (stepsOwed < 1)
            return false;
        stepsOwed--;
        return true;
    }
}
