namespace Homeground.Game.Carrom.Boosts;

/// <summary>The boost that sets the striker aflame. It changes no shot, and its ring fills up instead of running out.</summary>
public sealed class StrikerBoost : Boost
{
    public required Node StrikerEffect { get; init; }

    protected override void Apply() => StrikerEffect.Active = FillWaitImage.Node.Active = true;

    protected override void Undo() => StrikerEffect.Active = FillWaitImage.Node.Active = false;

    protected override IEnumerable<Wait> RunRing()
    {
        FillWaitImage.Fill = 0;
        while (FillWaitImage.Fill < 1)
        {
            FillWaitImage.Fill += RingStep;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
