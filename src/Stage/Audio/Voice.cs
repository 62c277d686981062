/*
 * Tracks how far one sound has been played, while its Speaker sets the flags that pause or stop
 * it.
 */
namespace Homeground.Stage.Audio;

/// <summary>One sound being played.</summary>
public sealed class Voice
{
    private readonly Speaker speaker;
    private readonly float volume;
    private float position;

    internal Voice(Speaker speaker, Sound sound, float volume, bool loops) =>
        (this.speaker, Sound, this.volume, Loops) = (speaker, sound, volume, loops);

    public Sound Sound { get; }

    public bool Loops { get; }

    /// <summary>
    /// Read from the speaker each time, so a volume change reaches sounds already playing: 0.5 ×
    /// 0.5 gives 0.25.
    /// </summary>
    public float Gain => speaker.IsMuted ? 0 : speaker.Volume * volume;

    public float Pitch => speaker.Pitch;

    public bool IsPaused { get; internal set; }

    /// <summary>Whether it was cut short, rather than played to its end.</summary>
    public bool IsStopped { get; internal set; }

    /// <summary>
    /// A looping voice ends only by being stopped.
    /// </summary>
    internal bool IsOver => IsStopped || (!Loops && position >= Sound.Seconds);

    /// <summary>
    /// Counted in seconds of the sound: at pitch 2, a one-second sound lasts about 30 ticks.
    /// </summary>
    internal void Advance() => position += IsPaused ? 0 : Clock.Step * Pitch;
}
