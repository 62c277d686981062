/*
 * Composes the short interface sounds through Synth.Once, which scales each finished mix to its
 * given peak. The gains inside a sound therefore set only the balance between its parts. Chime
 * turns a row of notes into evenly spaced bells.
 */
namespace Homeground.Content.Art.Sounds;

/// <summary>The sounds that screens share.</summary>
public static class UiSounds
{
    public static Sound Click { get; } = Synth.Once("Click", 0.09f, 0.3f, synth => synth.Tone(0, 0.08f, 880, 1, glideTo: 620)
        .Noise(0, 0.02f, 3200, 0.25f));

    public static Sound Tick { get; } = Synth.Once("Tick", 0.05f, 0.25f, synth => synth.Tone(0, 0.04f, 1500, 1)
        .Noise(0, 0.015f, 4000, 0.4f));

    public static Sound Success { get; } = Chime("Success", 0.08f, 72, 76, 79, 84);

    public static Sound Failure { get; } = Chime("Failure", 0.18f, 67, 63, 60, 55);

    public static Sound Coins { get; } = Chime("Coins", 0.055f, 88, 95, 91, 95, 100);

    public static Sound Whoosh { get; } = Synth.Once("Whoosh", 0.45f, 0.35f, synth =>
        synth.Noise(0, 0.45f, 400, 1, t => MathF.Pow(Synth.Swell(t), 2), 2, 2600));

    public static Sound Fanfare { get; } = Synth.Once("Fanfare", 2, 0.5f, synth =>
    {
        // The last three notes start together at 0.9 seconds and end at 1.6, which leaves 0.4
        // seconds for the echoes.
        foreach (var (at, seconds, note) in new[] { (0f, 0.14f, 67), (0.15f, 0.14f, 72), (0.3f, 0.14f, 76), (0.45f, 0.28f, 79),
            (0.75f, 0.14f, 76), (0.9f, 0.7f, 79), (0.9f, 0.7f, 72), (0.9f, 0.7f, 84) })
            synth.Tone(at, seconds, Synth.Note(note), 1, Synth.Held, null, 0.55f, 0.35f, 0.18f, 0.08f);
        synth.Reverb(0.3f);
    });

    /// <summary>Bells in a row, by their notes.</summary>
    public static Sound Chime(string name, float spacing, params int[] notes) =>
        Synth.Once(name, notes.Length * spacing + 0.8f, 0.42f, synth =>
        {
            // The last bell stops spacing + 0.1 seconds before the end: in Success it rings from
            // 0.24 to 0.94 of 1.12 seconds. Echoes past the end are dropped.
            for (var i = 0; i < notes.Length; i++)
                synth.Bell(i * spacing, 0.7f, Synth.Note(notes[i]), 1);
            synth.Reverb(0.2f);
        });
}
