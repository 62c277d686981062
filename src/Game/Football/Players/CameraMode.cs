namespace Homeground.Game.Football.Players;

/// <summary>How the match camera moves. A mode with no motion of its own holds the camera spot one below its number.</summary>
public enum CameraMode
{
    Follow = 0,
    PenaltyKicker = 2,
    Cup = 3,
    Pan = 4,
    TeamPhoto = 5,
    KickOff = 7,
    PenaltyKeeper = 10,
    FlyIn = 12,
    PenaltyKick = 22,
    GoalCloseUp = 99,
}
