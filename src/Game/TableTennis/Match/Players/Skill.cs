namespace Homeground.Game.TableTennis.Match.Players;

/// <summary>How well the computer plays at each player level.</summary>
public static class Skill
{
    private const int AccuracyAtLevel0 = 7;
    private const int BestAccuracy = 14;

    /// <summary>No return is missed until the returns and the level add up to this.</summary>
    private const int WarmUp = 4;

    private const int FirstLevelWithSpecials = 2;
    private const int SpecialsInTwentyAtLevel0 = 5;
    private const int MostSpecialsInTwenty = 16;

    private static readonly Stroke[] Specials = [Stroke.RightSwing, Stroke.LeftSwing, Stroke.Fast, Stroke.Lift];

    /// <summary>Whether a character misses its return number <paramref name="shotCount"/>, counted from 1.</summary>
    public static bool Misses(int level, long shotCount, Dice dice) =>
        dice.Index(Math.Min(level, BestAccuracy - AccuracyAtLevel0) + AccuracyAtLevel0) == 0 && shotCount + level >= WarmUp;

    public static Stroke ChooseStroke(int level, Dice dice)
    {
        var specials = Math.Min(level, MostSpecialsInTwenty - SpecialsInTwentyAtLevel0) + SpecialsInTwentyAtLevel0;
        return level >= FirstLevelWithSpecials && dice.Index(20) < specials ? dice.Pick(Specials) : Stroke.Slice;
    }
}
