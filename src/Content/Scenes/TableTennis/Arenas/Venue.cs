namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>All that tells one arena from another.</summary>
public sealed record Venue
{
    public required string Name { get; init; }

    /// <summary>The ground and everything on it, as the light falls on them, perhaps in pieces that a camera can leave out.</summary>
    public required IReadOnlyList<Mesh> Scenery { get; init; }

    /// <summary>The sky and whatever else shines by itself, perhaps in pieces that a camera can leave out.</summary>
    public required IReadOnlyList<Mesh> Glow { get; init; }
    public required Func<Lighting> Light { get; init; }
    public required Color Terraces { get; init; }
    public required Color Seats { get; init; }

    /// <summary>The light on the flat rows of spectators.</summary>
    public Color CrowdLight { get; init; } = Color.White;

    /// <summary>Whether tall stands close all the way round, rather than leaving the corners open to the view.</summary>
    public bool IsEnclosed { get; init; }

    /// <summary>Snow, petals or the like, if there are any.</summary>
    public Func<Particles>? Weather { get; init; }
    public Vector3 WeatherCentre { get; init; } = new(0, 15, -12);
}
