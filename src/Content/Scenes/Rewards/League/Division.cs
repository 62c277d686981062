using Homeground.Content.Art.Prizes;

namespace Homeground.Content.Scenes.Rewards.League;

/// <summary>One of the leagues: its name and its colours.</summary>
public sealed record Division(string Name, Color Metal, int Feathers)
{
    /// <summary>Lowest first, by their stored index.</summary>
    public static IReadOnlyList<Division> All { get; } =
    [
        new("Bronze", Honours.Bronze, 2),
        new("Silver", Honours.Silver, 3),
        new("Gold", Theme.Gold, 4),
        new("Emerald", Color.Rgb(0x3BE0A0), 4),
        new("Diamond", Theme.Cyan, 5),
        new("Legend", Color.Rgb(0xC08BFF), 6),
    ];

    public Sprite Crest => Honours.Crest(Metal, Feathers);
}
