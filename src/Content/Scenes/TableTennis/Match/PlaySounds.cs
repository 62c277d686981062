namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>The small sounds that keep time with play.</summary>
public static class PlaySounds
{
    public static Sound Swish { get; } = Synth.Once("Swish", 0.16f, 0.12f, synth => synth.Noise(0, 0.16f, 900, 1, Synth.Swell, 2, 2800));
}
