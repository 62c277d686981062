/*
 * Checks that the art reserved while the teams get ready covers what the footballers are then
 * drawn with: shirt textures in one test, meshes in the other. Both poll ArtReservations as the
 * scene runs, collect the components it gives out, and turn them into sets with SceneArt.Of. What
 * the models wear must be a subset, so reserving too much passes and reserving too little fails.
 */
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
        var reserved = new List<Component>();
        driver.WaitUntil(() =>
        {
            // Looked at before Take, so that art reserved no earlier than the first model is seen
            // does not count.
            if (match.AllPlayers.Any(player => player.ModelParent.FindBelow<PlayerInventry>() is not null))
                return true;
            reserved.AddRange(reservations.Take());
            return false;
        });

        driver.WaitUntil(() => driver.CanClick("SKIP"));
        var worn = match.AllPlayers.Select(player => (player.ModelParent.GetBelow<PlayerInventry>().Figure.Pattern!, true));
        Assert.Subset(SceneArt.Of(reserved, isSoftware: true).Textures, worn.ToHashSet());
    }

    [Fact]
    public void TheFootballersAreReservedInTheLooksTheyLineUpInAtEveryLevelTheyAreDrawnAt()
    {
        using var driver = new Driver(FootballGame.QuickMatch());
        var (reservations, match) = (driver.Run.State<ArtReservations>(), driver.Get<MatchManager>());
        var reserved = new List<Component>();
        driver.WaitUntil(() =>
        {
            // Taken before the check, so the reservations of the last poll count as well.
            reserved.AddRange(reservations.Take());
            return driver.CanClick("SKIP");
        });

        // As the renderer joins them: the parts that are on, parents first.
        var models = match.AllPlayers.Select(player => player.ModelParent.GetBelow<PlayerInventry>()).ToList();
        var worn = models.SelectMany(model => new[] { FigureDetail.Medium, FigureDetail.Coarse, FigureDetail.Sketchy }
            .Select(detail => new MeshSet([.. model.Figure.Node.AllBelow<FigurePart>()
                .Where(part => part.IsRunning).Select(part => part.At(detail))])));
        Assert.Subset(SceneArt.Of(reserved, isSoftware: true).Meshes, worn.ToHashSet());
        // Makes sure that the squads vary: with the first hair shape on every head, the subset
        // above would prove little.
        Assert.Contains(models, model => model.HairShapes.Skip(1).Any(hair => hair.Active));
    }
}
