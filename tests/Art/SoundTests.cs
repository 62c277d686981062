using System.Reflection;

namespace Homeground.Tests.Art;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndNeitherClipsNorClicksAtItsEnds()
    {
        var sounds = typeof(Launch).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Sound))
            .Select(field => (Sound)field.GetValue(null)!)
            .ToList();

        Assert.NotEmpty(sounds);
        Assert.All(sounds, sound =>
        {
            var samples = sound.Samples;
            Assert.True(samples.Max(MathF.Abs) is > 0.05f and <= 1, $"{sound.Name} is silent or clips.");

            // The step from the end back to the start: a loop's seam, or what a one-off sound is cut off at.
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepest / 2, $"{sound.Name} clicks.");
        });
    }
}
