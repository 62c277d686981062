using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.Shell;
using Homeground.Content.Scenes.Shell.Menu;
using Homeground.Game.Competitions.Matchmaking;

namespace Homeground.Content.Scenes.Competitions.Matchmaking;

/// <summary>The sides of a football or table tennis search, whose players rise into view as they are found.</summary>
internal static class SearchFigures
{
    public static SearchSide Side(params CastRole[] roles)
    {
        var isHome = roles[0] == CastRole.Player;
        var stands = roles.Select((role, place) => (Node: Stand(role, isHome, SearchSide.Across(place, roles.Length)), Models(role))).ToList();
        var rises = stands.Select(stand => stand.Node.Get<Rise>()).ToList();

        // Once everyone is found and in view the players hold their pose, which costs nothing to draw; so does a side on which
        // nobody has been found yet. Each picture drawn anew holds up the UI until the renderer has finished it.
        var picture = Showcase.Of(1.7f, 1.22f, stands.Select(stand => stand.Node))
            .MovingWhile(() => stands.Any(stand => stand.Node.Children.Count > 0)
                && (Run.Current.Find<_Matching>() is not { HasFoundEveryone: true } || !rises.All(rise => rise.IsUp)));
        return new SearchSide(isHome, picture, stands);
    }

    /// <summary>Where a player rises into view, in looks made while the search goes on.</summary>
    private static Node Stand(CastRole role, bool isHome, float across)
    {
        var stand = new Node("Stand").At(across * 0.88f, 0, 0).Turned(yaw: isHome ? 162 : 198).Having(new Rise());
        return role == CastRole.Player ? stand.Having(CharacterModels.ReservedLooks(role)) : stand.Having(new LooksOfTheFound(role));
    }

    /// <summary>
    /// Reserves the looks of whoever may be found for a stand once the rivals' kit is drawn, which the search does as it puts
    /// the player on its stand: every kit that could be drawn would hold far more memory than the one that is.
    /// </summary>
    private sealed class LooksOfTheFound(CastRole role) : Component
    {
        private bool isReserved;

        protected override void OnFrame()
        {
            if (isReserved || Run.Current.Find<_Matching>() is not { } search || !search.MyTeam[0].IsFilled)
                return;
            Node.Having(CharacterModels.ReservedLooks(role));
            isReserved = true;
        }
    }

    /// <summary>Lifts a stand into view once a player has been put on it.</summary>
    private sealed class Rise : Component
    {
        private float arrival;

        public bool IsUp => arrival == 1;

        protected override void OnLateFrame()
        {
            arrival = Maths.Approach(arrival, Node.Children.Count, 0.05f);
            Node.LocalPosition = Node.LocalPosition with { Y = 1.8f * (Ease.OutCubic(arrival) - 1) };
        }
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
