namespace Homeground.Stage.Drawing;

/// <summary>
/// Textures that its node swaps in while it plays, such as a crowd on its feet, and figures that it shows later, so that
/// they are made with the rest of the scene rather than the first time they are shown. One that comes to life once the
/// scene is under way, when the game has chosen what it will show, is made while the pictures go on, before it is shown.
/// </summary>
public sealed class ReservedArt(params IReadOnlyList<Texture> textures) : Component
{
    public IReadOnlyList<Texture> Textures => textures;

    /// <summary>Whether they are the patterns of figures, of which only the coverage is read.</summary>
    public bool ArePatterns { get; init; }

    /// <summary>Figures, switched off, whose meshes and textures are made as if they were shown in what they wear now.</summary>
    public IReadOnlyList<Figure> Figures { get; init; } = [];

    protected override void OnEnable() => Run.State<ArtReservations>().Add(this);
}
