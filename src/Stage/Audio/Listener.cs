namespace Homeground.Stage.Audio;

/// <summary>All that can be heard. Sound runs in real time, whatever the time scale.</summary>
public sealed class Listener
{
    private readonly List<Voice> voices = [];

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public IReadOnlyList<Voice> Voices => voices;

    internal void Add(Voice voice) => voices.Add(voice);

    internal void Advance()
    {
        voices.RemoveAll(static voice => voice.IsOver);
        foreach (var voice in voices)
            voice.Advance();
    }
}
