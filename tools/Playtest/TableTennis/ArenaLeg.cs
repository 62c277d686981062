using Homeground.Content.Art.People;
using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Crowd;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.TableTennis;

/// <summary>The five table tennis arenas, from behind the player, from the side and from the far end.</summary>
public sealed class ArenaLeg : ITourLeg
{
    public string Name => "arena";

    public void Walk(Tour tour)
    {
        for (var number = SceneNumbers.FirstStadium; number <= SceneNumbers.LastStadium; number++)
        {
            var driver = tour.Start(new Launch { Sport = Sport.TableTennis });
            driver.Run.Scenes.Load(number);
            driver.Tick();
            var scheme = CourtCoatings.Schemes[number - SceneNumbers.FirstStadium];
            var coatings = CourtCoatings.Current;
            (coatings.Floor.Color, coatings.Stadium.Color, coatings.Court.Color) = scheme;
            var camera = new Node("Camera").Add(new Camera { FieldOfView = 52 });
            driver.Scene.Root.With(
                camera,
                CourtProps.Umpire(out _),
                Athletes.Human(0, () => null).At(3, 0, 11.6f).Turned(yaw: 180),
                Athletes.Computer(CastRole.Rival, number % Cast.All.Count, () => null).At(-2, 0, -5.2f));

            camera.At(0, 9.5f, 20).Turned(21, 180);
            tour.Shot($"{number}-play");
            driver.Get<SpctrAnimController>().PlayPointClebration();
            camera.At(12, 11, -10).Facing(new(0, 5, 8));
            tour.Shot($"{number}-cheer", 1);
        }
    }
}
