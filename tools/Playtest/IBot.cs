namespace Homeground.Playtest;

/// <summary>Plays one match. It may read the game's state, but acts only through the pointer and the keys.</summary>
public interface IBot
{
    /// <summary>Whether the game is in open play, which is what benchmarks measure.</summary>
    bool IsInPlay { get; }

    bool IsFinished { get; }

    /// <summary>The moment of the game it is in, such as open play or a restart, by which benchmarks sort their pictures.</summary>
    string Phase => IsFinished ? "result" : IsInPlay ? "play" : "pause";

    bool HasWon { get; }

    Tally Tally { get; }

    /// <summary>Looks at the game and posts input, before each tick. It throws if it sees something that must not happen.</summary>
    void Act();
}
