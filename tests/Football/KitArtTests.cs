using Homeground.Desktop.Rendering;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;
using Homeground.Playtest.Football;

namespace Homeground.Tests.Football;

public sealed class KitArtTests
{
    [Fact]
    public void EveryShirtTheTeamsWalkOutInIsReservedAPictureBeforeTheyAppear()
    {
        using var driver = new Driver(FootballGame.QuickMatch());
        var (reservations, match) = (driver.Run.State<ArtReservations>(), driver.Get<MatchManager>());
        var reserved = new List<ReservedArt>();
        driver.WaitUntil(() =>
        {
            if (match.AllPlayers.Any(player => player.ModelParent.FindBelow<PlayerInventry>() is not null))
                return true;
            reserved.AddRange(reservations.Take());
            return false;
        });

        driver.WaitUntil(() => driver.CanClick("SKIP"));
        var worn = match.AllPlayers.Select(player => (player.ModelParent.GetBelow<PlayerInventry>().Figure.Pattern!, true));
        Assert.Subset(SceneArt.Of(reserved, isSoftware: true).Textures, worn.ToHashSet());
    }
}
