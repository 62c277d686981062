/*
 * Counts down from the moment of creation, but leaves the label alone until startReward is called.
 */
namespace Homeground.Game.Shell.Leftovers;

/// <summary>Shows what is left of twelve hours from its creation.</summary>
public sealed class _Time_tester : Component
{
    private static readonly TimeSpan RewardPeriod = TimeSpan.FromHours(12);

    private DateTime leaveDateTime;
    private bool isreward;

    public required Label TimeChecktext { get; init; }

    public void startReward() => isreward = true;

    protected override void OnCreate() => leaveDateTime = Clock.Now;

    protected override void OnFrame()
    {
        if (!isreward)
            return;
        var left = RewardPeriod - (Clock.Now - leaveDateTime);
        // Hours leaves out whole days, which a span of twelve hours does not reach: after 90
        // minutes this reads 10:30:00.
        TimeChecktext.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }
}
