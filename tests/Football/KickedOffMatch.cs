using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;
using Homeground.Playtest.Football;

namespace Homeground.Tests.Football;

/// <summary>A quick match in the real scene, just after its kick-off has been taken.</summary>
public sealed class KickedOffMatch : IDisposable
{
    public KickedOffMatch(Action<Prefs>? store = null, int seed = 1)
    {
        Driver = new Driver(FootballGame.QuickMatch(store), seed);
        Driver.WaitUntil(() => Driver.CanClick("SKIP"));
        Driver.Press(Key.Enter);
        Driver.WaitUntil(() => Match.PlayingMatch);
        Assert.Equal(Vector3.Zero, Ball.Position.Flat());
        Driver.WaitUntil(() => !Home[10].PassOnFirstTouch, 2);
    }

    public Driver Driver { get; }

    public MatchManager Match => Driver.Get<MatchManager>();

    public GamplayManager Director => Driver.Get<GamplayManager>();

    public UiHander Hud => Driver.Get<UiHander>();

    public BallController Ball => Match.Ball;

    public IReadOnlyList<PlayerManager> Home => Match.HomeTeamPlayers;

    public IReadOnlyList<PlayerManager> Away => Match.AwayTeamPlayers;

    /// <summary>Sends the ball off from a point, as if a footballer had just kicked it.</summary>
    public void Send(PlayerManager kicker, Vector3 from, Vector3 velocity)
    {
        (Match.LastPlayerTouch, Match.IsHomeBall) = (kicker, kicker.HomePlayer);
        Ball.PlaceAt(from);
        Ball.Velocity = velocity;
    }

    /// <summary>Takes every outfield player off the pitch but these, so that nobody gets in the way.</summary>
    public void Leave(params PlayerManager[] players)
    {
        foreach (var player in Match.AllPlayers.Where(player => !player.IsGoalkeeper).Except(players))
        {
            player.Position = new Vector3(0, 1, 200);
            player.Node.Active = false;
        }
    }

    /// <summary>Runs the clock out, with the ball where the referee will blow.</summary>
    public void EndHalf()
    {
        Director.MatchTimer = -100;
        Ball.PlaceAt(MatchManager.CentreSpot);
        Driver.WaitUntil(() => !Match.PlayingMatch);
    }

    public void StartSecondHalf()
    {
        EndHalf();
        Driver.Click("SECOND HALF");
        Driver.WaitUntil(() => Match.PlayingMatch);
    }

    public void PlayOut(int homeGoals, int awayGoals)
    {
        StartSecondHalf();
        (Director.HomeScore, Director.AwayScore) = (homeGoals, awayGoals);
        EndHalf();
        Driver.WaitUntil(() => Hud.objects[HudObject.EndOfMatchControls].Active);
    }

    public void Dispose() => Driver.Dispose();
}
