/*
 * Synthesises the effects of a match from tones, noise and bells. The sounds made here, and the
 * chimes, are static properties created once and then reused, while Win and Loss look up the
 * shared UI sounds at each read. The two crowd sounds come from Applause, which scatters claps
 * over a swelling murmur.
 */
namespace Homeground.Content.Art.TableTennis;

/// <summary>The sounds of a table tennis match.</summary>
public static class TennisSounds
{
    public static Sound Racket { get; } = Synth.Once("Racket", 0.3f, 0.55f, synth =>
        synth.Tone(0, 0.07f, 760, 1, glideTo: 640).Tone(0, 0.035f, 1750, 0.5f).Noise(0, 0.02f, 2600, 0.5f).Reverb(0.1f));

    public static Sound Table { get; } = Synth.Once("Table", 0.3f, 0.45f, synth =>
        synth.Tone(0, 0.05f, 1480, 1).Tone(0, 0.03f, 3100, 0.45f).Tone(0, 0.06f, 420, 0.3f).Noise(0, 0.01f, 4800, 0.4f).Reverb(0.12f));

    public static Sound Net { get; } = Synth.Once("Net", 0.25f, 0.35f, synth =>
        synth.Noise(0, 0.2f, 900, 1, glideTo: 400).Tone(0, 0.16f, 150, 1.2f, glideTo: 110));

    public static Sound BoardHit { get; } = Synth.Once("Board hit", 0.6f, 0.6f, synth =>
        synth.Tone(0, 0.22f, 210, 1.4f, glideTo: 150).Noise(0, 0.05f, 1500, 0.7f).Bell(0.02f, 0.5f, Synth.Note(91), 0.5f));

    /// <summary>
    /// The square root brings the swell forward: its halfway value is reached a quarter of the way
    /// through.
    /// </summary>
    public static Sound FireBall { get; } = Synth.Once("Fire ball", 0.9f, 0.5f, synth =>
        synth.Noise(0, 0.85f, 260, 1, t => Synth.Swell(MathF.Sqrt(t)), 1.2f, 1700).Tone(0, 0.6f, 90, 1.2f, glideTo: 200));

    public static Sound PointWon { get; } = UiSounds.Chime("Point won", 0.09f, 79, 86);
    public static Sound PointLost { get; } = UiSounds.Chime("Point lost", 0.14f, 64, 59);
    public static Sound MatchPoint { get; } = UiSounds.Chime("Match point", 0.16f, 74, 74, 81);
    public static Sound Win => UiSounds.Fanfare;
    public static Sound Loss => UiSounds.Failure;

    /// <summary>The crowd after a point.</summary>
    public static Sound Cheer { get; } = Applause("Cheer", 2.6f, 0.35f, hands: 14);

    /// <summary>The crowd at the end of a match.</summary>
    public static Sound Ovation { get; } = Applause("Ovation", 4.5f, 0.5f, hands: 26);

    private static Sound Applause(string name, float seconds, float peak, int hands) => Synth.Once(name, seconds, peak, synth =>
    {
        var dice = new Dice(hands);
        for (var pair = 0; pair < hands; pair++)
        {
            // Each pair of hands keeps its own pitch, tempo and stopping time, so the applause
            // thins out instead of stopping at once. For the 2.6-second cheer, pairs stop between
            // 1.43 and 2.39 seconds, which leaves room for the last clap.
            var (pitch, beat, end) = (dice.Between(900, 2400), dice.Between(0.16f, 0.26f), seconds * dice.Between(0.55f, 0.92f));
            // Each gap varies by up to 8% around the beat, and the claps fade from full strength
            // towards 0.3.
            for (var at = dice.Between(0, 0.3f); at < end; at += beat * dice.Between(0.92f, 1.08f))
                synth.Noise(at, 0.045f, pitch, 1 - 0.7f * at / end, focus: 2);
        }

        // The murmur grows with the crowd: 14 hands give 0.2 and 26 about 0.37. The f matters,
        // since whole-number division would give 0.
        foreach (var vowel in new[] { 620, 1050 })
            synth.Noise(0, seconds * 0.8f, vowel, hands / 70f, t => Synth.Swell(MathF.Sqrt(t)), 4, vowel * 0.85f);
        synth.Reverb(0.25f);
    });
}
