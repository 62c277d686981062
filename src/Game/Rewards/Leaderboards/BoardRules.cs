namespace Homeground.Game.Rewards.Leaderboards;

/// <summary>What tells one leaderboard from another. Both ends of each range can be drawn.</summary>
/// <param name="RankKey">Where the player's rank is stored.</param>
/// <param name="Ranks">The range that the rank is drawn from, once.</param>
/// <param name="PlacesPerLevel">How far up each level moves the rank that is shown.</param>
/// <param name="GuestNumbers">The range of the numbers in guests' names.</param>
internal sealed record BoardRules(string RankKey, (int Least, int Most) Ranks, int PlacesPerLevel, (int Least, int Most) GuestNumbers)
{
    public static BoardRules League { get; } = new(PrefKeys.MyRankLeague, (50, 199), 3, (0, 99));
    public static BoardRules Country { get; } = new(PrefKeys.MyRankCountry, (500, 19999), 5, (2656, 566886));
    public static BoardRules World { get; } = new(PrefKeys.MyRankWord, (600, 19999), 10, (2656, 566886));
    public static IReadOnlyList<BoardRules> All { get; } = [League, Country, World];
}
