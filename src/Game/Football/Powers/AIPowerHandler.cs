namespace Homeground.Game.Football.Powers;

/// <summary>The computer's budget of super powers.</summary>
public sealed class AIPowerHandler : Component
{
    public bool midend { get; private set; }

    public void MidAIPowerUse() => midend = true;
}
