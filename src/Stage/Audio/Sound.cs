namespace Homeground.Stage.Audio;

/// <summary>A mono sound of known length, synthesised when it is first heard.</summary>
public sealed class Sound(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>The samples, from -1 to 1. The first read does the work, and may be on any thread.</summary>
    public float[] Samples => samples.Value;
}
