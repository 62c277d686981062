namespace Homeground.Content.Art.Sounds;

/// <summary>Mixes tones and noise into one sound. Times are in seconds and pitches in hertz.</summary>
public sealed class Synth
{
    private const int Rate = Sound.SampleRate;

    private readonly float[] samples;
    private readonly bool wraps;
    private readonly Dice dice = new(1);

    private Synth(float[] samples, bool wraps) => (this.samples, this.wraps) = (samples, wraps);

    /// <summary>A sound whose loudest moment is <paramref name="peak"/>, faded at its ends so that it cannot click.</summary>
    public static Sound Once(string name, float seconds, float peak, Action<Synth> compose) =>
        Make(name, seconds, peak, compose, wraps: false);

    /// <summary>A sound to be looped: whatever rings past its end is mixed into its beginning.</summary>
    public static Sound Loop(string name, float seconds, float peak, Action<Synth> compose) =>
        Make(name, seconds, peak, compose, wraps: true);

    /// <summary>The pitch of a note, counted in semitones with 60 as middle C.</summary>
    public static float Note(int semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12f);

    /// <summary>The envelope of something struck: at once to full, then dying away.</summary>
    public static float Struck(float t) => MathF.Min(1, t * 80) * MathF.Exp(-5 * t) * (1 - t);

    /// <summary>The envelope of something blown: quickly in, held, quickly out.</summary>
    public static float Held(float t) => Curves.Step(t, 0, 0.08f) * Curves.Step(t, 1, 0.82f);

    /// <summary>The envelope of a wave: slowly in and out. Overlapped by half, swells keep a steady loudness.</summary>
    public static float Swell(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>A sine that may glide to another pitch, with overtones at the strengths given.</summary>
    public Synth Tone(
        float at, float seconds, float pitch, float gain, Func<float, float>? envelope = null, float? glideTo = null, params float[] overtones) =>
        Voice(at, seconds, t => pitch * MathF.Pow((glideTo ?? pitch) / pitch, t), gain, envelope, overtones);

    /// <summary>A tone whose pitch is any function of its progress from 0 to 1.</summary>
    public Synth Voice(
        float at, float seconds, Func<float, float> pitch, float gain, Func<float, float>? envelope = null, params float[] overtones)
    {
        var phase = 0f;
        return Add(at, seconds, gain, envelope, t =>
        {
            phase = (phase + MathF.Tau * pitch(t) / Rate) % MathF.Tau;
            var value = MathF.Sin(phase);
            for (var i = 0; i < overtones.Length; i++)
                value += overtones[i] * MathF.Sin(phase * (i + 2));
            return value;
        });
    }

    public Synth Bell(float at, float seconds, float pitch, float gain) =>
        Tone(at, seconds, pitch, gain).Tone(at, seconds * 0.6f, pitch * 2.01f, gain * 0.35f)
            .Tone(at, seconds * 0.25f, pitch * 4.2f, gain * 0.12f);

    /// <summary>Noise around a pitch, which may glide; the higher the focus, the narrower the band.</summary>
    public Synth Noise(
        float at, float seconds, float pitch, float gain, Func<float, float>? envelope = null, float focus = 1, float? glideTo = null)
    {
        var (low, band) = (0f, 0f);
        return Add(at, seconds, gain, envelope, t =>
        {
            var step = 2 * MathF.Sin(MathF.PI * MathF.Min(float.Lerp(pitch, glideTo ?? pitch, t), 6000) / Rate);
            low += step * band;
            band += step * (dice.Between(-1, 1) - low - band / MathF.Max(focus, 0.7f));
            return band / MathF.Sqrt(step * focus);
        });
    }

    /// <summary>Adds the echoes of a hall to all that has been mixed so far.</summary>
    public Synth Reverb(float amount)
    {
        var dry = (float[])samples.Clone();
        for (var echo = 1; echo <= 14; echo++)
        {
            var (delay, gain) = ((int)(Rate * (0.029f * echo + dice.Between(0, 0.02f))), amount * MathF.Pow(-0.8f, echo));
            for (var i = 0; i < dry.Length; i++)
                Mix(i + delay, dry[i] * gain);
        }
        return this;
    }

    private static Sound Make(string name, float seconds, float peak, Action<Synth> compose, bool wraps) => new(name, seconds, samples =>
    {
        const float FadeSamples = Rate * 0.004f;
        compose(new Synth(samples, wraps));
        var scale = peak / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= wraps ? scale : scale * Maths.Saturate(MathF.Min(i * 8, samples.Length - 1 - i) / FadeSamples);
    });

    private Synth Add(float at, float seconds, float gain, Func<float, float>? envelope, Func<float, float> wave)
    {
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        envelope ??= Struck;
        for (var i = 0; i < count; i++)
            Mix(start + i, wave((float)i / count) * envelope((float)i / count) * gain);
        return this;
    }

    private void Mix(int index, float value)
    {
        if (wraps || index < samples.Length)
            samples[index % samples.Length] += value;
    }
}
