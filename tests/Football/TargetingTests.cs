/*
 * Checks two choices that MatchManager makes among players: which home defender the user controls,
 * and whom the computer passes to. Both tests place the players and set their distances from goal
 * by hand before asking for the choice.
 */
namespace Homeground.Tests.Football;

public sealed class TargetingTests
{
    [Theory]
    [InlineData(new int[0], false, 2)]
    [InlineData(new[] { 7 }, false, 7)]
    [InlineData(new[] { 7 }, true, 2)]
    [InlineData(new[] { 7, 9 }, false, 9)]
    [InlineData(new[] { 7, 9 }, true, 7)]
    public void OnlyADefenderGoalSideOfTheCarrierIsSelected(int[] goalSide, bool thenChange, int selected)
    {
        using var game = new KickedOffMatch();
        game.Send(game.Away[9], default, default);
        game.Away[9].DistanceFromGoal = 50;
        foreach (var (number, player) in game.Home.Index())
        {
            // Higher numbers stand nearer the ball, so 9 is preferred to 7, and a change then
            // moves on to 7. Player 10 is nearer still but is passed over, and 2 is the fallback.
            player.Position = new Vector3(number - 12, 1, 0);
            // The carrier is 50 from the goal, so 49 is just goal side of him and 51 just beaten.
            player.DistanceFromDefenseGoal = goalSide.Contains(number) ? 49 : 51;
        }

        game.Match.UpdateSelectedPlayer(changePlayer: false);
        if (thenChange)
            game.Match.UpdateSelectedPlayer(changePlayer: true);

        Assert.Same(game.Home[selected], Assert.Single(game.Match.AllPlayers, player => player.SelectedPlayer));
    }

    [Theory]
    [InlineData(15, 9, true)]
    [InlineData(15, 0, false)]
    [InlineData(4.5f, 9, false)]
    [InlineData(51, 9, false)]
    public void TheComputerPassesOnlyWithinRangeAndDownAnOpenLane(float distance, float blockerAside, bool passes)
    {
        using var game = new KickedOffMatch();
        var (passer, receiver, blocker) = (game.Away[2], game.Away[8], game.Home[5]);
        game.Leave(passer, receiver, blocker);
        passer.Position = new Vector3(20, 1, 15);
        receiver.Position = new Vector3(20 - distance, 1, 15);
        blocker.Position = new Vector3(20 - distance / 2, 1, 15 + blockerAside);
        // The distances are set after this tick, so the choice works with exactly these values.
        game.Driver.Tick();
        (passer.DistanceFromGoal, receiver.DistanceFromGoal) = (70, 70 - distance);

        // Getting the passer himself back means that there is no pass: the receiver is too near at
        // 4.5, too far at 51, or has a blocker in the lane.
        Assert.Same(passes ? receiver : passer, game.Match.FreestPlayerFromOpponents(homeTeam: false, passer, returnSecond: false));
    }
}
