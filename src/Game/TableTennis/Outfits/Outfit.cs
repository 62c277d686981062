namespace Homeground.Game.TableTennis.Outfits;

/// <summary>The appearance of a table tennis character.</summary>
public sealed record Outfit
{
    /// <summary>An index into the character's hats.</summary>
    public int hatType { get; init; }
    public bool glasses { get; init; }

    /// <summary>Whether it has a skirt.</summary>
    public bool female { get; init; }

    /// <summary>An index into the character's hair styles.</summary>
    public int hairType { get; init; }
    public required Palette skin { get; init; }
    public required Palette hatMat { get; init; }
    public required Palette shirt { get; init; }
    public required Palette pants { get; init; }
    public required Palette shoes { get; init; }
    public required Palette racket { get; init; }
    public required Palette hair { get; init; }

    /// <summary>The name under which one of the human's looks is kept.</summary>
    public static string PlayerResource(int look) => $"Player_{look}";

    /// <summary>The name under which the look of another character is kept.</summary>
    public static string OtherResource(int number) => $"Outfit_{number}";
}
