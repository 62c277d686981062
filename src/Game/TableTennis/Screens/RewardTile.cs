namespace Homeground.Game.TableTennis.Screens;

/// <summary>One currency on the results screen.</summary>
/// <param name="Picture">The currency's picture.</param>
/// <param name="Amount">What the match paid.</param>
/// <param name="DoubleButton">The offer to double it for a video.</param>
/// <param name="FlyIn">The effect of a payment.</param>
public sealed record RewardTile(Sprite Picture, Label Amount, Node DoubleButton, Motion FlyIn);
