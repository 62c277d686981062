namespace Homeground.Game.Rewards.Achievements;

/// <summary>How far an achievement has come. The numbers are in players' saves.</summary>
public enum AchievementState
{
    Locked = 0,
    Collectable = 1,
    Collected = 2,
}
