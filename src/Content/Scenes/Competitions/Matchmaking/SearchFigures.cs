using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.Shell;
using Homeground.Content.Scenes.Shell.Menu;

namespace Homeground.Content.Scenes.Competitions.Matchmaking;

/// <summary>The sides of a football or table tennis search, whose players rise into view as they are found.</summary>
internal static class SearchFigures
{
    public static SearchSide Side(params CastRole[] roles)
    {
        var isHome = roles[0] == CastRole.Player;
        var stands = roles.Select((role, place) => (Node: Stand(isHome, SearchSide.Across(place, roles.Length)), Models(role))).ToList();
        return new SearchSide(isHome, Showcase.Of(1.7f, 1.22f, stands.Select(stand => stand.Node)), stands);
    }

    private static Node Stand(bool isHome, float across)
    {
        var stand = new Node("Stand").At(across * 0.88f, 0, 0).Turned(yaw: isHome ? 162 : 198);
        var arrival = 0f;
        return stand.Having(new EveryFrame(() =>
        {
            arrival = Maths.Approach(arrival, stand.Children.Count, 0.05f);
            stand.LocalPosition = stand.LocalPosition with { Y = 1.8f * (Ease.OutCubic(arrival) - 1) };
        }));
    }

    private static IReadOnlyList<Template> Models(CastRole role) =>
        [.. Cast.All.Select((cast, i) => new Template(cast.Name, () => Model(role, i)))];

    private static Figure Model(CastRole role, int character) => (SportChoice.Current.Sport, role) switch
    {
        (Sport.TableTennis, CastRole.Player) => Athletes.HumanFigure(character, Poses.RacketRaised),
        (Sport.TableTennis, _) => CharacterModels.Build(role, character, Poses.RacketRaised, hasRacket: true),
        _ => CharacterModels.Build(role, character, Poses.Confident, hasRacket: false),
    };
}
