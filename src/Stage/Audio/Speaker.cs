/*
 * Turns Play and PlayOnce into voices, which the run's Listener then advances. The speaker keeps
 * its own list of the same voices so that Stop can reach them, and remembers in main the one that
 * Play resumes or replaces.
 */
namespace Homeground.Stage.Audio;

/// <summary>An audio source. It falls silent when its node is deactivated.</summary>
public sealed class Speaker : Component
{
    private readonly List<Voice> voices = [];
    private Voice? main;

    public Sound? Sound { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsMuted { get; set; }

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => main is { IsOver: false, IsPaused: false };

    /// <summary>Plays <see cref="Sound"/> from its start, or from where it was paused.</summary>
    public void Play()
    {
        // Resumes only if Sound is still the one that was paused; otherwise a new voice starts
        // from the beginning.
        if (main is { IsPaused: true, IsStopped: false } && main.Sound == Sound)
        {
            main.IsPaused = false;
            return;
        }

        // Cuts off only the previous main voice; sounds from PlayOnce play on.
        main?.IsStopped = true;
        main = Sound is null ? null : Begin(Sound, 1, Loops);
    }

    /// <summary>Plays another sound over whatever is playing.</summary>
    public void PlayOnce(Sound sound, float volume = 1) => Begin(sound, volume, loops: false);

    /// <summary>
    /// Pauses the main voice alone.
    /// </summary>
    public void Pause() => main?.IsPaused = true;

    public void Stop()
    {
        // The flag makes each voice over, so the Listener drops it too.
        voices.ForEach(static voice => voice.IsStopped = true);
        voices.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Voice? Begin(Sound sound, float volume, bool loops)
    {
        // A speaker that is off or inactive plays nothing, and Play then leaves main null.
        if (!Enabled || !Node.IsActiveInScene)
            return null;

        var voice = new Voice(this, sound, volume, loops);
        voices.RemoveAll(static earlier => earlier.IsOver);
        voices.Add(voice);
        Run.Listener.Add(voice);
        return voice;
    }
}
