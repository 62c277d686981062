/*
 * Composes the menu's looping music from tables of notes when the synth calls back. Each bar of
 * 2.4 seconds gets a chord with its bass, then the tune and drums, at times counted from the
 * loop's start. Whatever rings past the last bar, at 19.2 seconds, is mixed into the first, so the
 * seam needs no handling here.
 */
namespace Homeground.Content.Art.Sounds;

/// <summary>The menu's calm loop: eight bars of soft chords, bass, bells and brushed drums.</summary>
public static class MenuMusic
{
    private const float Beat = 0.6f;
    private const float Bar = 4 * Beat;

    /// <summary>
    /// The first note of each chord also gives the bass, an octave lower, so its place matters.
    /// </summary>
    private static readonly int[][] Chords = [[53, 57, 60, 64], [55, 59, 62, 64], [52, 55, 59, 62], [57, 60, 64, 67]];

    /// <summary>A note for each half beat of each bar; 0 is a rest.</summary>
    private static readonly int[][] Tune =
    [
        [76, 0, 0, 72, 0, 74, 76, 0], [79, 0, 0, 74, 0, 0, 0, 0], [74, 0, 0, 71, 0, 74, 76, 0], [72, 0, 69, 0, 0, 0, 0, 0],
        [76, 0, 0, 79, 0, 81, 84, 0], [83, 0, 79, 0, 0, 76, 0, 0], [79, 0, 0, 76, 0, 74, 71, 0], [72, 0, 0, 0, 0, 0, 74, 0],
    ];

    public static Sound Loop { get; } = Synth.Loop("Menu music", Tune.Length * Bar, 0.3f, synth =>
    {
        for (var bar = 0; bar < Tune.Length; bar++)
        {
            AddHarmony(synth, bar * Bar, Chords[bar % Chords.Length]);
            AddTuneAndDrums(synth, bar * Bar, Tune[bar]);
        }

        // Must follow the bars, since the reverb echoes only what is already mixed.
        synth.Reverb(0.22f);
    });

    private static void AddHarmony(Synth synth, float at, int[] chord)
    {
        // Each chord lasts 1.25 bars, or 3 seconds, so it dies away under the next one's rise.
        foreach (var note in chord)
            synth.Tone(at, Bar * 1.25f, Synth.Note(note), 0.16f, Synth.Swell, null, 0.2f);
        foreach (var beat in new[] { 0, 1.5f, 3 })
            synth.Tone(at + beat * Beat, 1.6f * Beat, Synth.Note(chord[0] - 12), 0.7f, null, null, 0.3f);
    }

    private static void AddTuneAndDrums(Synth synth, float at, int[] notes)
    {
        for (var step = 0; step < notes.Length; step++)
        {
            var time = at + step * Beat / 2;
            if (notes[step] > 0)
                synth.Bell(time, 1.3f, Synth.Note(notes[step]), 0.42f);
            synth.Noise(time, 0.05f, 5800, step % 2 == 0 ? 0.03f : 0.06f);
            if (step % 4 == 0)
                synth.Tone(time, 0.16f, 110, 0.6f, glideTo: 48);
            else if (step % 4 == 2)
                synth.Noise(time, 0.14f, 1900, 0.12f);
        }
    }
}
