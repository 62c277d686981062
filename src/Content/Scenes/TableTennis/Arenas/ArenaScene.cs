using Homeground.Content.Art.TableTennis;

namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>The stadium scenes of table tennis: all that stands still. The match or the preview brings the camera.</summary>
public static class ArenaScene
{
    private static readonly Venue[] Venues = [ParkVenue.Venue, BeachVenue.Venue, RooftopVenue.Venue, AlpineVenue.Venue, GrandVenue.Venue];

    private static readonly Coating Shining = new() { IsUnlit = true, IsTwoSided = true };

    public static SceneDefinition Definition(int number)
    {
        var venue = Venues[number - SceneNumbers.FirstStadium];
        return new SceneDefinition(number, venue.Name, root => Build(root, venue));
    }

    private static void Build(Node root, Venue venue)
    {
        // The ground and the sky are drawn last, so that no pixel is spent on what the court hides of them.
        root.Having(venue.Light())
            .Having(venue.Glow.Select(piece => new Model(piece, Shining) { Order = 2 }))
            .Having(venue.Scenery.Select(piece => new Model(piece) { Order = 1 }))
            .With(TableModel.Build(), CourtSurround.Build(), ArenaCrowd.Build(venue));
        if (venue.Weather is { } weather)
            root.With(new Node("Weather").At(venue.WeatherCentre).Having(weather()));
    }
}
