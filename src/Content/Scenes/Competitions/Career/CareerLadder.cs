/*
 * Works out the reward amount, reward picture and division of each career level from its
 * zero-based number. Both lists are filled once through ForEachLevel, so an index in either is a
 * level.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Competitions.Career;

namespace Homeground.Content.Scenes.Competitions.Career;

/// <summary>The levels of the career: what each pays, and the league that it belongs to.</summary>
public static class CareerLadder
{
    public const int Levels = 24;

    private const int LevelsInADivision = 4;

    /// <summary>
    /// Needs one name for every four levels: 24 / 4 = 6.
    /// </summary>
    private static readonly string[] Divisions = ["BACK YARD", "TOWN CLUB", "COUNTY SIDE", "NATIONAL", "CONTINENTAL", "WORLD CLASS"];

    /// <summary>
    /// Coins run from 300 in the first division to 1800 in the last, gems from 10 to 60, and either
    /// chest counts as one.
    /// </summary>
    public static IReadOnlyList<int> Amounts { get; } = ForEachLevel((reward, division) => reward switch
    {
        CareerReward.Coins => 300 + 300 * division,
        CareerReward.Gems => 10 + 10 * division,
        _ => 1,
    });

    /// <summary>
    /// Halving the division gives 0 to 2, so two divisions share each hoard.
    /// </summary>
    public static IReadOnlyList<Sprite> Pictures { get; } = ForEachLevel<Sprite>((reward, division) => reward switch
    {
        CareerReward.Coins => Hoards.Coins[division / 2],
        CareerReward.Gems => Hoards.Gems[division / 2],
        CareerReward.Chest => Chest.Ordinary.Shut,
        _ => Chest.Jumbo.Shut,
    });

    /// <summary>
    /// Clamping lets a count of levels won be passed as well: 24 gives 23 / 4 = 5, the last
    /// division.
    /// </summary>
    public static int DivisionOf(int level) => Math.Clamp(level, 0, Levels - 1) / LevelsInADivision;

    public static string DivisionName(int level) => Divisions[DivisionOf(level)];

    private static List<T> ForEachLevel<T>(Func<CareerReward, int, T> choose) =>
        [.. Enumerable.Range(0, Levels).Select(level => choose(CareerManager.RewardOf(level), DivisionOf(level)))];
}
