/*
 * Starts and ends one timed power for each side. An activation records the power, starts its timer
 * and has Apply switch the effect on; the matching reset stops the timer, clears the record and
 * has Apply undo the effect. The recorded power doubles as the side's busy flag, so a new one is
 * refused until that reset has run.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Services;

namespace Homeground.Game.Football.Powers;

/// <summary>Runs the super powers of a match: at most one a side at a time.</summary>
public sealed partial class SPowerController : Component
{
    /// <summary>
    /// Added after each wait of 0.01 seconds: 1 / 0.0018 is about 556 steps, so the human's power
    /// lasts some 5.6 seconds.
    /// </summary>
    private const float FillPerStep = 0.0018f;
    private const float ComputerPowerSeconds = 10;

    private Routine? timer;
    private Routine? computerTimer;
    private Node? shownHint;

    /// <summary>Null in a match without powers.</summary>
    public static SPowerController? instance => Published.Find<SPowerController>();

    public required AIPowerHandler AIPowerHandler_ { get; init; }

    /// <summary>The hint that tells the player of his powers.</summary>
    public required Template PowerToturial { get; init; }

    /// <summary>The human's running power.</summary>
    public Power? currentPoweindex { get; private set; }

    /// <summary>The computer's running power.</summary>
    public Power? AI_currentPoweindex { get; private set; }

    public bool ispowerActive => currentPoweindex is not null;

    public bool AI_ispowerActive => AI_currentPoweindex is not null;

    private bool blockPower => currentPoweindex == Power.Jammer;

    private bool ArePowersOn => Prefs.GetInt(PrefKeys.SpowerState) != 0;

    private Image FillImage => Run.Get<UiHander>().FillImage;

    /// <summary>Fires one of the human's powers, and answers whether it did.</summary>
    public bool PowerActivation(Power powerindex)
    {
        // On false, PowerUIAdjustment takes no charge or gems and leaves the power unused.
        if (ispowerActive || !ArePowersOn)
            return false;

        currentPoweindex = powerindex;
        timer = Start(FillRing());
        Apply(powerindex, isHome: true, isOn: true);
        // Jammer cuts off a computer's power that is already running; blockPower then refuses new
        // ones until the human's power is reset.
        if (blockPower)
            AI_ResetPowers();
        Ads.Instance?.LogEvent($"power_used{(int)powerindex}");
        return true;
    }

    public void AI_PowerActivation(Power powerindex)
    {
        if (AI_ispowerActive || !ArePowersOn || blockPower)
            return;

        AI_currentPoweindex = powerindex;
        computerTimer = After(ComputerPowerSeconds, AI_ResetPowers);
        Apply(powerindex, isHome: false, isOn: true);
    }

    public void ResetPowers()
    {
        // Keeps an effect from being undone twice: Apply halves the goal to end BigGoal, so a
        // second undo would leave it at half size.
        if (currentPoweindex is not { } power)
            return;

        timer?.Stop();
        (currentPoweindex, FillImage.Fill, FillImage.Node.Active) = (null, 1, false);
        Apply(power, isHome: true, isOn: false);
    }

    public void AI_ResetPowers()
    {
        if (AI_currentPoweindex is not { } power)
            return;

        // When Jammer ends the power early, a delay left running could cut the computer's next
        // power short.
        computerTimer?.Stop();
        AI_currentPoweindex = null;
        Apply(power, isHome: false, isOn: false);
    }

    public void ShowPowerToturial() => (shownHint ??= PowerToturial.Spawn()).Active = true;

    public void HidePowerToturial() => shownHint?.Active = false;

    protected override void OnCreate() => Publish();

    private IEnumerable<Wait> FillRing()
    {
        var ring = FillImage;
        (ring.Node.Active, ring.Fill) = (true, 0);
        while (ring.Fill < 1)
        {
            ring.Fill += FillPerStep;
            yield return Wait.Seconds(0.01f);
        }

        ResetPowers();
    }
}
