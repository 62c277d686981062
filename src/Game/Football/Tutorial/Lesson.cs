namespace Homeground.Game.Football.Tutorial;

/// <summary>The lessons of the first football match, by their index.</summary>
public enum Lesson
{
    Move,
    Pass,
    Sprint,
    Shoot,
    Tackle,
    ChangePlayer,
}
