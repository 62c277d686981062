/*
 * Checks the distance band that the referee keeps by placing him just inside or just outside its
 * edges and running a single tick.
 */
namespace Homeground.Tests.Football;

public sealed class RefereeTests
{
    [Theory]
    [InlineData(15.05f, -1)]
    [InlineData(14.95f, 0)]
    [InlineData(7.05f, 0)]
    [InlineData(6.95f, 1)]
    public void TheRefereeKeepsBetweenSevenAndFifteenFromTwoThirdsOfTheWayToTheBall(float distance, int way)
    {
        using var game = new KickedOffMatch();
        game.Leave();
        game.Send(game.Home[9], new Vector3(15, 0.3f, 0), default);
        game.Driver.Tick(10);
        var referee = game.Director.RefereeParent.Node;
        var target = game.Ball.Position * 2 / 3;
        referee.Position = target + new Vector3(distance, 0, 0);

        game.Driver.Tick();
        // Negative means he came closer and positive that he backed away. Rounding to three
        // decimals keeps float noise from counting as a step.
        Assert.Equal(way, MathF.Sign(MathF.Round(referee.Position.X - target.X - distance, 3)));
    }
}
