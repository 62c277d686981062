namespace Homeground.Game.TableTennis.Match;

/// <summary>How the camera follows the human in one of its two modes.</summary>
/// <param name="Distance">How far in front of the player it is; negative is behind.</param>
/// <param name="Height">How far above the player's feet.</param>
/// <param name="Pitch">The lens's tilt against the rig, in degrees.</param>
/// <param name="Near">The near clip plane.</param>
/// <param name="LabelSpot">Where words of encouragement appear.</param>
public sealed record CameraView(float Distance, float Height, float Pitch, float Near, Vector3 LabelSpot);
