/*
 * Renders four looping speakers through the Mixer, destroys them between two blocks of samples,
 * and checks the joined output for clipping and jumps.
 */
using Homeground.Desktop.Speakers;

namespace Homeground.Tests.Desktop;

public sealed class MixerTests : EmptyStage
{
    [Fact]
    public void LoudSoundsNeverClipAndAStopFadesWithoutAClick()
    {
        var hum = new Sound("Hum", 1, samples => Array.Fill(samples, 0.9f));
        _ = hum.Samples;
        var speakers = Enumerable.Range(0, 4)
            .Select(_ => Spawn(new Node("Speaker").Add(new Speaker { Sound = hum, Loops = true, PlaysOnEnable = true }))).ToList();
        var (mixer, output) = (new Mixer(), new float[2000]);

        mixer.Follow(Run.Listener, isSuspended: false);
        mixer.Render(output.AsSpan(0, 1000));
        speakers.ForEach(speaker => speaker.Node.Destroy());
        Driver.Tick();
        mixer.Follow(Run.Listener, isSuspended: false);
        mixer.Render(output.AsSpan(1000));

        // Four hums of 0.9 would add up to 3.6, so the mixer must hold the sum within 1.
        Assert.InRange(output.Max(), 0.9f, 1);
        Assert.Equal(0, output[^1]);
        // Neighbouring samples may differ by at most 0.02, also where the two blocks meet.
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.02f, 0.02f));
    }
}
