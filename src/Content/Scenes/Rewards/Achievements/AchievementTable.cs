/*
 * Holds the fixed list of achievements from which AchievementScreen makes its tiles, with the
 * target, the reward and the medal's metal for each.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Achievements;
using static Homeground.Game.Rewards.Achievements.AcheimentType;

namespace Homeground.Content.Scenes.Rewards.Achievements;

/// <summary>One achievement. Its number is in players' saves, so it must never be given to another.</summary>
public sealed record Feat(int Id, string Title, AcheimentType Type, int Target, int Coins, int Gems, Color Metal);

/// <summary>The achievements, in the order in which they are shown.</summary>
public static class AchievementTable
{
    /// <summary>
    /// Position and number are separate matters: a feat may move within the list as long as it
    /// keeps its Id, and a new one needs a number not yet used, such as 14. As an example of
    /// reading a row, number 5 asks for 10 quick wins and pays 1500 coins and 20 gems.
    /// </summary>
    public static IReadOnlyList<Feat> All { get; } =
    [
        new(0, "POCKET MONEY", COIN, 5000, 250, 5, Honours.Bronze),
        new(1, "OFF THE MARK", QUICK_WINS, 1, 300, 5, Honours.Bronze),
        new(2, "COOL HEAD", PENALTY_WIN, 1, 300, 5, Honours.Bronze),
        new(3, "SHINY THINGS", GEM, 150, 500, 10, Honours.Bronze),
        new(4, "SILVERWARE", TOURNAMENT_WINS, 1, 1000, 15, Honours.Bronze),
        new(5, "IN FORM", QUICK_WINS, 10, 1500, 20, Honours.Silver),
        new(6, "NEST EGG", COIN, 15000, 1000, 20, Honours.Silver),
        new(7, "SPOT ON", PENALTY_WIN, 10, 1500, 20, Honours.Silver),
        new(8, "JEWELLER", GEM, 500, 2000, 25, Honours.Silver),
        new(9, "CUP RUN", TOURNAMENT_WINS, 5, 3000, 40, Honours.Silver),
        new(10, "UNSTOPPABLE", QUICK_WINS, 50, 5000, 75, Theme.Gold),
        new(11, "TYCOON", COIN, 50000, 5000, 60, Theme.Gold),
        new(12, "NERVES OF STEEL", PENALTY_WIN, 30, 5000, 75, Theme.Gold),
        new(13, "DYNASTY", TOURNAMENT_WINS, 20, 10000, 150, Theme.Gold),
    ];
}
