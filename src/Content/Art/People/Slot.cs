namespace Homeground.Content.Art.People;

/// <summary>The humanoid's colour slots.</summary>
public enum Slot
{
    /// <summary>Always white: the mesh's own colours.</summary>
    Plain,
    Skin,

    /// <summary>The skin's colour, or that of gloves.</summary>
    Hands,
    Shirt,
    Trim,
    Shorts,
    Socks,
    Boots,
    Soles,
    Hair,
    Hat,
    Racket,
}
