namespace Homeground.Game.Football.Flow;

/// <summary>The audio sources of a football match.</summary>
public enum MatchSound
{
    Music,
    Crowd,
    Whistle,
    EndWhistle,
    Kick,
    Cheer,
    GoalFrame,
}
