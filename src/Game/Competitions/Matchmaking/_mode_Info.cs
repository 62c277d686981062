namespace Homeground.Game.Competitions.Matchmaking;

/// <summary>One page of the entry-fee carousel.</summary>
public sealed class _mode_Info : Component
{
    public required Label prizeText { get; init; }

    public required Label FeeText { get; init; }
}
