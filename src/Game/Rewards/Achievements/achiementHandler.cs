namespace Homeground.Game.Rewards.Achievements;

/// <summary>The achievements panel, whose tiles look after themselves.</summary>
public sealed class achiementHandler : RewardPanel;
