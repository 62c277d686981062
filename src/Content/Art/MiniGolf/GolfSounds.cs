/*
 * Synthesises the course's four sounds once each, as static values, by layering tones, noise and
 * bells that each have their own start and gain.
 */
namespace Homeground.Content.Art.MiniGolf;

/// <summary>The sounds of a mini-golf course.</summary>
public static class GolfSounds
{
    public static Sound Putt { get; } = Synth.Once("Putt", 0.1f, 0.7f, synth =>
        synth.Tone(0, 0.07f, 1050, 1, glideTo: 800).Tone(0, 0.09f, 340, 0.6f).Noise(0, 0.015f, 3000, 0.4f));

    public static Sound Bumper { get; } = Synth.Once("Bumper", 0.25f, 0.5f, synth => synth.Tone(0, 0.22f, 300, 1, null, 620, 0.3f));

    public static Sound Cup { get; } = Synth.Once("Cup", 1.3f, 0.5f, synth =>
    {
        // The gaps shrink from 0.11 to 0.08 to 0.05 while the gain falls, like a ball settling in
        // the cup.
        foreach (var (at, gain) in new[] { (0f, 1f), (0.11f, 0.7f), (0.19f, 0.45f), (0.24f, 0.25f) })
            synth.Tone(at, 0.07f, 620, gain, glideTo: 520).Noise(at, 0.015f, 2500, 0.3f * gain);
        // The bells begin after the last knock at 0.24; the last runs from 0.48 to 1.18, inside
        // the 1.3 given to Once.
        foreach (var (at, note) in new[] { (0.3f, 76), (0.39f, 79), (0.48f, 84) })
            synth.Bell(at, 0.7f, Synth.Note(note), 0.5f);
    });

    public static Sound Splash { get; } = Synth.Once("Splash", 0.6f, 0.5f, synth =>
        synth.Tone(0, 0.12f, 260, 1, glideTo: 720).Noise(0.02f, 0.55f, 2400, 0.5f, glideTo: 900)
            .Tone(0.2f, 0.07f, 600, 0.25f, glideTo: 1100));
}
