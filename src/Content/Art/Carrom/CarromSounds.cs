/*
 * Synthesises the carrom game's sounds from short layers of tone, noise and bells that overlap
 * within one clip. A layer has to end within the clip's length, so lengthening one may mean
 * lengthening the clip too.
 */
namespace Homeground.Content.Art.Carrom;

/// <summary>The sounds of wood on wood.</summary>
public static class CarromSounds
{
    public static Sound Clack { get; } = Synth.Once("Clack", 0.08f, 0.6f, synth =>
        synth.Tone(0, 0.05f, 2150, 1).Tone(0, 0.035f, 3400, 0.5f).Tone(0, 0.07f, 940, 0.4f).Noise(0, 0.015f, 4200, 0.6f));

    public static Sound Cushion { get; } = Synth.Once("Cushion", 0.16f, 0.65f, synth =>
        synth.Tone(0, 0.14f, 260, 1, glideTo: 190).Tone(0, 0.06f, 720, 0.5f).Noise(0, 0.025f, 1700, 0.45f));

    /// <summary>The flick of the finger, and the striker's hiss over the powder.</summary>
    public static Sound Slide { get; } = Synth.Once("Slide", 2.5f, 0.35f, synth =>
        synth.Tone(0, 0.05f, 620, 1, glideTo: 380).Noise(0, 0.02f, 2600, 0.5f).Noise(0, 2.5f, 3000, 0.07f, t => 1 - t, 1.5f, 1500));

    /// <summary>
    /// A falling thump comes first, then two light knocks and two bells. The last bell starts at
    /// 0.22 and ends at 0.82, inside the 0.9 seconds.
    /// </summary>
    public static Sound Drop { get; } = Synth.Once("Drop", 0.9f, 0.55f, synth => synth
        .Tone(0, 0.16f, 210, 1, glideTo: 110).Tone(0.09f, 0.04f, 1500, 0.3f).Tone(0.15f, 0.03f, 1750, 0.18f)
        .Bell(0.12f, 0.5f, Synth.Note(79), 0.35f).Bell(0.22f, 0.6f, Synth.Note(86), 0.35f));

    public static Sound Result { get; } = UiSounds.Chime("Result", 0.11f, 67, 72, 74, 79, 84);
}
