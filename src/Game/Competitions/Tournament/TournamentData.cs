namespace Homeground.Game.Competitions.Tournament;

/// <summary>The entrants to draw from, and the widgets of the bracket's two halves.</summary>
public sealed class TournamentData
{
    /// <summary>At least sixteen different names.</summary>
    public required IReadOnlyList<string> TeamNames { get; init; }

    /// <summary>The portrait that goes with each name.</summary>
    public required IReadOnlyDictionary<string, Sprite> Portraits { get; init; }

    /// <summary>The plate of an entrant who has advanced.</summary>
    public required Sprite Green { get; init; }

    /// <summary>The plate of an entrant who is out.</summary>
    public required Sprite Red { get; init; }

    /// <summary>The player's plate.</summary>
    public required Sprite Yellow { get; init; }

    public required Color WinnerLineColor { get; init; }

    public required Color PlayerLineColor { get; init; }

    /// <summary>The marker that follows the player from slot to slot.</summary>
    public required Node myPlayerIcon { get; init; }

    public required IReadOnlyList<BracketHalf> Halves { get; init; }
}
