/*
 * Builds the match sounds from tones and noise placed at times in seconds, which Synth.Loop makes
 * into repeating sounds and Synth.Once into single ones. Calls on the synth return it, so layers
 * chain, and reverb goes on last where a sound has it. Voices and Blow hold the layers that the
 * crowd and whistle sounds share.
 */
namespace Homeground.Content.Art.Football;

/// <summary>The sounds of a football match.</summary>
public static class FootballSounds
{
    private const float Beat = 0.5f;

    /// <summary>A stadium anthem of four bars, over drums and claps.</summary>
    public static Sound Music { get; } = Synth.Loop("Football anthem", 16 * Beat, 0.4f, synth =>
    {
        int[] roots = [45, 41, 48, 43];
        // Half-beat steps, eight to each root, with 0 as a rest. The last entry must stay a rest,
        // because a sounding step reads the one after it.
        int[] tune = [69, 0, 72, 76, 0, 74, 72, 0, 69, 0, 72, 77, 0, 76, 72, 0, 67, 0, 72, 76, 0, 79, 76, 0, 74, 0, 71, 74, 0, 71, 67, 0];
        for (var step = 0; step < tune.Length; step++)
        {
            // A step is 0.25 s, so 32 fill the loop's 8 s. Step 9 falls at 2.25 s, on the second
            // root, 41.
            var (at, root) = (step * Beat / 2, roots[step / 8]);
            synth.Tone(at, 0.3f, Synth.Note(root + step % 2 * 12), 0.5f, null, null, 0.5f, 0.2f).Noise(at, 0.05f, 6000, 0.1f);
            if (step % 2 == 0)
                synth.Tone(at, 0.22f, 130, 1, glideTo: 45);
            if (step % 4 == 2)
                synth.Noise(at, 0.16f, 1700, 0.5f);
            if (step % 8 == 0)
                synth.Tone(at, 4 * Beat, Synth.Note(root + 19), 0.1f, Synth.Held, null, 0.4f);
            if (tune[step] > 0)
                synth.Tone(at, tune[step + 1] == 0 ? 0.46f : 0.23f, Synth.Note(tune[step]), 0.24f, Synth.Held, null, 0.6f, 0.35f, 0.15f);
        }

        synth.Reverb(0.2f);
    });

    /// <summary>A murmur that swells, with a far drum and clapping.</summary>
    public static Sound Crowd { get; } = Synth.Loop("Football crowd", 12, 0.45f, synth =>
    {
        // Each swell lasts 4 s but the next starts after 2 s, so they overlap and leave no gap.
        for (var at = 0; at < 12; at += 2)
            Voices(synth, at, 4, at is 4 or 6 ? 1.35f : 1, Synth.Swell);
        foreach (var at in new[] { 0, 0.5f, 1, 1.25f, 1.5f, 2, 2.25f, 2.5f, 2.75f, 3.25f, 3.5f })
            synth.Noise(8 + at, 0.14f, 1500, 0.9f).Tone(8 + at, 0.2f, 85, 0.6f, glideTo: 60);
        synth.Reverb(0.3f);
    });

    public static Sound Whistle { get; } = Synth.Once("Whistle", 0.9f, 0.32f, synth => Blow(synth, 0, 0.45f).Reverb(0.12f));

    /// <summary>
    /// The innermost call runs first: blasts start at 0, 0.38 and 0.76 s, and the last ends at 1.66
    /// s, which leaves 0.44 s for the reverb.
    /// </summary>
    public static Sound FinalWhistle { get; } = Synth.Once("Final whistle", 2.1f, 0.32f, synth =>
        Blow(Blow(Blow(synth, 0, 0.26f), 0.38f, 0.26f), 0.76f, 0.9f).Reverb(0.12f));

    public static Sound Kick { get; } = Synth.Once("Kick", 0.18f, 0.65f, synth =>
        synth.Tone(0, 0.16f, 190, 1, glideTo: 62).Noise(0, 0.05f, 900, 0.55f).Noise(0, 0.015f, 3000, 0.3f));

    public static Sound Cheer { get; } = Synth.Once("Goal cheer", 5, 0.75f, synth =>
    {
        var dice = new Dice(5);
        Voices(synth, 0, 5, 1.6f, Roar).Noise(0, 5, 900, 1.2f, Roar, 3, 700);
        for (var i = 0; i < 40; i++)
            synth.Tone(dice.Between(0, 2.2f), dice.Between(0.8f, 2), dice.Between(260, 620), 0.09f, Synth.Swell, dice.Between(240, 500),
                0.7f);
        for (var i = 0; i < 240; i++)
            synth.Noise(dice.Between(0.8f, 4.6f), 0.04f, dice.Between(1200, 2600), 0.5f);

        // Over 5 s this is full by 0.35 s, holds until 1.75 s, then fades to nothing.
        static float Roar(float t) => Curves.Step(t, 0, 0.07f) * Curves.Step(t, 1, 0.35f);
    });

    /// <summary>
    /// The second bell is about 2.7 times the pitch of the first, not a whole multiple, so the ring
    /// sounds like metal.
    /// </summary>
    public static Sound Frame { get; } = Synth.Once("Goal frame", 0.9f, 0.6f, synth =>
        synth.Bell(0, 0.8f, 392, 1).Bell(0, 0.5f, 1057, 0.5f).Tone(0, 0.12f, 170, 1, glideTo: 70).Noise(0, 0.03f, 2500, 0.6f));

    /// <summary>Noise at the pitches of open vowels.</summary>
    private static Synth Voices(Synth synth, float at, float seconds, float gain, Func<float, float> envelope) =>
        synth.Noise(at, seconds, 380, gain, envelope, 2).Noise(at, seconds, 720, gain * 0.7f, envelope, 3)
            .Noise(at, seconds, 1300, gain * 0.3f, envelope, 2);

    /// <summary>Two close pitches, trilled by the pea.</summary>
    private static Synth Blow(Synth synth, float at, float seconds) => synth
        .Voice(at, seconds, t => 2650 + 110 * MathF.Sin(t * seconds * MathF.Tau * 36), 1, Synth.Held)
        .Tone(at, seconds, 2910, 0.4f, Synth.Held)
        .Noise(at, seconds, 2800, 0.2f, Synth.Held, 4);
}
