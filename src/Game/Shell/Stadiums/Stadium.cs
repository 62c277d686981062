namespace Homeground.Game.Shell.Stadiums;

/// <summary>What it takes to play in a stadium, and what a win there pays.</summary>
/// <param name="Name">The name that the player sees.</param>
/// <param name="FansNeeded">The fans that unlock it. They are a threshold, not a price.</param>
/// <param name="EntryFee">The coins that a match there costs.</param>
/// <param name="Prize">The coins for a win, in either sport.</param>
/// <param name="GemReward">The gems for a table tennis win.</param>
/// <param name="FansReward">The fans for a table tennis win; a loss costs half as many.</param>
public sealed record Stadium(string Name, int FansNeeded, int EntryFee, int Prize, int GemReward, int FansReward)
{
    public const int Count = 10;

    /// <summary>The scene of a stadium. There are five, so each serves two stadiums.</summary>
    public static int SceneOf(int stadium) =>
        SceneNumbers.FirstStadium + stadium % (SceneNumbers.LastStadium - SceneNumbers.FirstStadium + 1);
}
