using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services.StandIns;

/// <summary>One of the game's own full-screen ads. It interrupts the game; a video counts down and then closes itself.</summary>
public sealed class HouseAdView : Component
{
    public const float VideoSeconds = 5;

    /// <summary>How long the end of a video stays up, to say that the reward is earned.</summary>
    private const float ThanksSeconds = 0.7f;

    private int ticksShown;

    /// <summary>Raised as it closes, with whether it was a video that ran to its end.</summary>
    public event Action<bool>? Closed;

    public required AdFormat Format { get; init; }

    public float SecondsLeft => MathF.Max(0, VideoSeconds - SecondsShown);

    public bool IsWatched => Format == AdFormat.Rewarded && SecondsLeft == 0;

    private float SecondsShown => (float)ticksShown / Clock.TicksPerSecond;

    public void Close()
    {
        Node.Active = false;
        Node.Destroy();
        Closed?.Invoke(IsWatched);
        Run.Interruption = null;
    }

    protected override void OnCreate() => Run.Interruption = Node;

    protected override void OnFrame()
    {
        ticksShown++;
        if (IsWatched && SecondsShown >= VideoSeconds + ThanksSeconds)
            Close();
    }
}
