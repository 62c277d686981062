namespace Homeground.Game.Football.Powers;

/// <summary>Runs the super powers of both sides, in a match that has them.</summary>
public sealed class SPowerController : Component
{
    public static SPowerController? instance => Published.Find<SPowerController>();

    public AIPowerHandler AIPowerHandler_ { get; } = new();

    public bool ispowerActive { get; private set; }

    public bool AI_ispowerActive { get; private set; }

    /// <summary>The hint that points the player to his powers.</summary>
    public Node? PowerToturial { get; init; }

    public void ResetPowers() => ispowerActive = false;

    public void AI_ResetPowers() => AI_ispowerActive = false;

    public void ShowPowerToturial() => PowerToturial?.Active = true;

    public void HidePowerToturial() => PowerToturial?.Active = false;
}
