namespace Homeground.Desktop.Speakers;

/// <summary>Mixes what the listener hears into samples. The game's thread tells it what plays; another may draw the samples.</summary>
public sealed class Mixer
{
    /// <summary>How far a gain moves in one sample: starts, stops and changes of volume take a few milliseconds, and never click.</summary>
    private const float GainStep = 1f / 256;

    private readonly Lock gate = new();
    private readonly Dictionary<Voice, Channel> channels = [];

    public void Follow(Listener listener, bool isSuspended)
    {
        lock (gate)
        {
            for (var i = 0; i < listener.Voices.Count; i++)
            {
                if (!channels.ContainsKey(listener.Voices[i]))
                    channels[listener.Voices[i]] = new Channel(listener.Voices[i]);
            }

            foreach (var (voice, channel) in channels)
            {
                channel.IsHalted = isSuspended || voice.IsPaused || voice.IsStopped;
                channel.Goal = channel.IsHalted ? 0 : voice.Gain * listener.Volume;
                channel.Pitch = MathF.Max(0.05f, voice.Pitch);
                if ((channel.IsOver || (voice.IsStopped && channel.Gain == 0)) && !listener.Voices.Contains(voice))
                    channels.Remove(voice);
            }
        }
    }

    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels.Values)
                channel.AddTo(output);
        }

        // Bends a loud sum toward full scale rather than clip it.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    private sealed class Channel(Voice voice)
    {
        private readonly Task<float[]> synthesis = voice.Sound.IsSynthesised
            ? Task.FromResult(voice.Sound.Samples) : Task.Run(() => voice.Sound.Samples);
        private double position;

        public float Goal { get; set; }

        public float Gain { get; private set; }

        public float Pitch { get; set; } = 1;

        public bool IsHalted { get; set; }

        public bool IsOver { get; private set; }

        public void AddTo(Span<float> output)
        {
            if (!synthesis.IsCompletedSuccessfully)
                return;

            // A one-off sound keeps its attack, since it is faded in already.
            var samples = synthesis.Result;
            if (position == 0 && !voice.Loops)
                Gain = Goal;

            for (var i = 0; i < output.Length && !IsOver && !(IsHalted && Gain == 0); i++)
            {
                var index = (int)position;
                Gain = Maths.Approach(Gain, Goal, GainStep);
                output[i] += Gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                position += Pitch;
                IsOver = position >= samples.Length && !voice.Loops;
                position %= samples.Length;
            }
        }
    }
}
