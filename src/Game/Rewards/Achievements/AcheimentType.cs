namespace Homeground.Game.Rewards.Achievements;

/// <summary>The counter that an achievement watches. The names are shown to the player as they stand.</summary>
public enum AcheimentType
{
    COIN,
    GEM,
    QUICK_WINS,
    TOURNAMENT_WINS,
    PENALTY_WIN,
}
