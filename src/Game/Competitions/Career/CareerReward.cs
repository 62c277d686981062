namespace Homeground.Game.Competitions.Career;

/// <summary>What a career tile pays, in the order in which the four come round.</summary>
public enum CareerReward
{
    Coins,
    Gems,
    Chest,
    JumboChest,
}
