namespace Homeground.Game.Carrom.Boosts;

/// <summary>Something that works from when its node is switched on until its ring has run out.</summary>
public abstract class Boost : Component
{
    protected const float RingStep = 0.001f;
    protected const float StepSeconds = 0.01f;

    public required Image FillWaitImage { get; init; }

    /// <summary>Switches the boost on with a full ring, unless it is on already.</summary>
    public void Use()
    {
        if (Node.Active)
            return;
        FillWaitImage.Fill = 1;
        Node.Active = true;
    }

    /// <summary>Ends the boost at once.</summary>
    public void HideObject()
    {
        Undo();
        Node.Active = false;
    }

    protected abstract void Apply();

    protected virtual void Undo() { }

    protected virtual IEnumerable<Wait> RunRing()
    {
        while (FillWaitImage.Fill > 0)
        {
            FillWaitImage.Fill -= RingStep;
            yield return Wait.Seconds(StepSeconds);
        }
    }

    protected override void OnEnable()
    {
        Apply();
        Start(Last());
    }

    private IEnumerable<Wait> Last()
    {
        yield return Wait.For(RunRing());
        HideObject();
    }
}
