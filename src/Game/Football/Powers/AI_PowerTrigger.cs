using Homeground.Game.Football.Match;

namespace Homeground.Game.Football.Powers;

/// <summary>A zone before one goal. When the ball enters it during play, the computer thinks of using a power.</summary>
public sealed class AI_PowerTrigger : Component
{
    /// <summary>Whether it lies before the human's goal.</summary>
    public required bool Opponenttrigger { get; init; }

    public required AIPowerHandler AIPowerHandler_ { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Run.Get<MatchManager>() is not { PlayingMatch: true } match || other.Node != match.BallTransform)
            return;

        if (Opponenttrigger)
            AIPowerHandler_.TriggerAIOpponentPowerUse();
        else
            AIPowerHandler_.TriggerAIHomePowerUse();
    }
}
