/*
 * Samples the reciprocal of the clock's step in a loop and writes the latest sample, rounded, to
 * the label in each late frame.
 */
namespace Homeground.Game.Shell.Leftovers;

/// <summary>Shows the frames of game logic in a second.</summary>
public sealed class Fps : Component
{
    private const float SampleSeconds = 0.1f;

    private float count;

    public required Label fpsText { get; init; }

    protected override void OnCreate() => Start(Sample());

    protected override void OnLateFrame() => fpsText.Text = $"FPS: {MathF.Round(count)}";

    private IEnumerable<Wait> Sample()
    {
        while (true)
        {
            // A step of 0.02 seconds gives 50.
            count = 1 / Clock.Step;
            yield return Wait.Seconds(SampleSeconds);
        }
    }
}
