namespace Homeground.Game.Competitions.Tournament;

/// <summary>One half of the bracket. Its lists go by round, from the round of sixteen to the final.</summary>
/// <param name="Slots">Eight, four, two and one.</param>
/// <param name="Lines">The lines out of the slots of the first three rounds.</param>
public sealed record BracketHalf(IReadOnlyList<IReadOnlyList<BracketSlot>> Slots, IReadOnlyList<IReadOnlyList<BracketLine>> Lines)
{
    /// <summary>The names that have reached each round, in slot order. The player's own name covers the one at the player's slot.</summary>
    public IReadOnlyList<List<string>> Entrants { get; } = [.. Slots.Select(_ => new List<string>())];
}
