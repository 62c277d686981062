namespace Homeground.Game.Football.Powers;

/// <summary>The panel from which the player fires a super power.</summary>
public sealed class PowerUIAdjustment : Component;
