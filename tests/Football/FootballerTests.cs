/*
 * Stages short scenes in a real match to check dribbling, passing, ball control, tackling,
 * goalkeeping and the walk off the pitch. Each test starts from a KickedOffMatch, usually clears
 * the pitch of those who could interfere, and places footballers and ball by hand or through
 * GiveBall and Shoot. It then runs the driver until a flag changes or some time has passed. Who
 * last touched the ball, and so which side has it, is part of the setup, because keys, keepers and
 * ball control depend on it.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Tests.Football;

public sealed class FootballerTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    public void TheJoystickDribblesTheWayItPointsOnTheScreen(int half, int wayAlongX)
    {
        using var game = new KickedOffMatch();
        if (half == 2)
            game.StartSecondHalf();
        GiveBall(game, game.Home[5], new(0, 1, 0));
        game.Driver.Hold(Key.D);
        game.Driver.Wait(2);

        // The expected sign folds both halves into one range. In the second half the camera looks
        // from the other side, so the same key must take the ball towards negative x.
        Assert.InRange(game.Ball.Position.X * wayAlongX, 10, 22);
        Assert.True(Camera.Main!.Node.Right.X * wayAlongX > 0.9f);
    }

    [Fact]
    public void ARunnerIsDrawnAtASteadySpeedHoweverOftenHeIsEnabled()
    {
        using var game = new KickedOffMatch();
        var player = game.Home[5];
        game.Leave(player);
        player.Position = new Vector3(-30, 1, 0);
        game.Ball.PlaceAt(new Vector3(30, 1, 0));
        // Switches him off and on four times, two ticks apart. Should a perception loop survive
        // each restart, the loops would take back more steps and the speed below would leave its
        // range.
        for (var i = 0; i < 4; i++)
        {
            (player.Enabled, player.Enabled) = (false, true);
            game.Driver.Tick(2);
        }

        // One perception loop takes back one step in nine.
        var speed = player.PlayerSpeed * 8 / 9;
        // The wait runs once, before the first check, to let him reach his full speed. The loop
        // ends when he has run from -30 past x = 0.
        for (game.Driver.Wait(2); player.Position.X < 0;)
        {
            var before = player.playerAnimator.Node.Position;
            game.Driver.Tick();
            // Measures the drawn figure rather than the footballer's own position, since a jerk in
            // the drawing is what would be seen. Distance over one step divided by its length
            // gives the speed, allowed to be 2% off.
            Assert.InRange(Vector3.Distance(before, player.playerAnimator.Node.Position) / Clock.Step, speed * 0.98f, speed * 1.02f);
        }
    }

    [Fact]
    public void APlacementIsNeverUndoneWhicheverFrameOfPerceptionItFallsIn()
    {
        using var game = new KickedOffMatch();
        var player = game.Away[3];
        // Four ticks a round against a cycle of nine put the placements at 0, 4, 8, 3, 7, 2, 6, 1
        // and 5 within it, so nine rounds meet each frame once.
        for (var frame = 0; frame < 9; frame++)
        {
            var spot = new Vector3(-40 + 8 * frame, 1, 25);
            player.Position = spot;
            game.Driver.Tick(4);
            Assert.True(Vector3.Distance(spot, player.Position) < 1);
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void NobodyTouchesTheBallOnTheCentreSpotWhilePlayIsStopped(bool isHome, bool keeperHoldsIt)
    {
        using var game = new KickedOffMatch();
        var walker = (isHome ? game.Home : game.Away)[keeperHoldsIt ? MatchManager.Keeper : 5];
        if (keeperHoldsIt)
        {
            // A shot slow enough to be caught puts the ball in the keeper's hands before the half
            // ends.
            Shoot(game, isHome, wide: 0, speed: 22);
            game.Driver.WaitUntil(() => game.Match.IsGoalkeeperBall, 1);
        }

        game.EndHalf();
        // An outfield player is put 0.4 from the ball, where he would touch it in play; the keeper
        // stays where he is, as he is tested for letting go of the ball.
        walker.Position = keeperHoldsIt ? walker.Position : new Vector3(0.4f, 1, 0);
        game.Driver.Wait(4);

        Assert.Equal(Vector3.Zero, game.Ball.Position.Flat());
        Assert.True(game.Match.GoToBanch && Vector3.Distance(walker.Position, Vector3.UnitY) > 2);
    }

    [Fact]
    public void AtFullTimeEachTeamWalksIntoItsOwnSideOfTheTunnelAndOutOfSight()
    {
        using var game = new KickedOffMatch();
        game.StartSecondHalf();
        // Makes the score decisive before the whistle, as a level one can lead to penalties.
        game.Director.HomeScore = 1;
        game.EndHalf();

        // Each starts on the other team's side, and crosses over to his own.
        var (home, away) = (game.Home[5], game.Away[5]);
        (home.Position, away.Position) = (new Vector3(3, 1, 30), new Vector3(-3, 1, 30));
        var lastSeen = new Dictionary<PlayerManager, Vector3>();
        game.Driver.WaitUntil(() =>
        {
            // Positions are noted only while a footballer is active, so the last one kept is where
            // he went out of sight.
            foreach (var player in new[] { home, away }.Where(player => player.Node.Active))
                lastSeen[player] = player.Position;
            return !home.Node.Active && !away.Node.Active;
        }, 4);

        // The result must not cover the scene before both have gone.
        Assert.False(game.Hud.CompletePanelQuickMatch.Node.IsActiveInScene);
        Assert.InRange(lastSeen[home].X, -2.5f, -0.5f);
        Assert.InRange(lastSeen[away].X, 0.5f, 2.5f);
        Assert.All(lastSeen.Values, seen => Assert.InRange(seen.Z, 35.5f, 38));
    }

    [Fact]
    public void APassGoesToTheTeamMateThatTheJoystickPointsAtAndSelectsHim()
    {
        using var game = new KickedOffMatch();
        var receiver = game.Home[7];
        GiveBall(game, game.Home[5], new(10, 1, 0), receiver);
        // D points along x in this half, so W points along z. The receiver is 15 away in that
        // direction and 4 to the side.
        receiver.Position = new Vector3(14, 1, 15);
        game.Driver.Hold(Key.W);
        game.Driver.Tick(6);
        game.Driver.Press(Key.J);

        game.Driver.WaitUntil(() => game.Match.SelectedPlayer == receiver, 2);
        Assert.False(game.Match.IsPassPending);
    }

    [Theory]
    [InlineData(45, true, true)]
    [InlineData(45, false, false)]
    [InlineData(55, true, false)]
    [InlineData(25, false, true)]
    public void AFootballerControlsABallUnderFiftyFromATeamMateAndUnderThirtyFromAnOpponent(float speed, bool fromTeamMate, bool controls)
    {
        using var game = new KickedOffMatch();
        var player = game.Home[5];
        game.Leave(player);
        player.Position = new Vector3(0, 1, 0);
        // The kicker decides whose ball it is. At 45 it is under the limit of 50 for a team mate's
        // ball but over the 30 for an opponent's, so the same ball is controlled in one case and
        // runs on in the other.
        game.Send(fromTeamMate ? game.Home[10] : game.Away[10], new(-2.5f, 0.3f, 0), new(speed, 0, 0));

        game.Driver.Wait(0.4f);
        Assert.Equal(controls, game.Match.LastPlayerTouch == player);
        Assert.Equal(controls, game.Ball.Velocity.Length() < 1);
    }

    [Fact]
    public void LosingTheBallKnocksTheCarrierDownAndTurnsTheButtonsToDefence()
    {
        using var game = new KickedOffMatch();
        var (carrier, tackler) = (game.Home[5], game.Away[5]);
        GiveBall(game, carrier, new(0, 1, 0), tackler);
        tackler.Position = new Vector3(4, 1, 0);

        game.Driver.WaitUntil(() => game.Match.LastPlayerTouch == tackler, 3);
        Assert.True(carrier.Tackled && !game.Match.IsHomeBall);
        Assert.Equal("TACKLE", game.Hud.labelTexts[HudLabel.ShootCaption].Text);

        game.Driver.Wait(0.3f);
        // Leaves the ball at rest far from the home footballers and still in the tackler's
        // possession, so that K means a tackle and no touch changes the side during the check.
        game.Send(tackler, new(30, 0.3f, 20), default);
        game.Driver.Press(Key.K);
        Assert.True(game.Match.JustTackle && !game.Match.IsShootPending);
        var selected = game.Match.SelectedPlayer;
        game.Driver.Press(Key.J);
        // Choosing another footballer must end the tackle at once, without waiting for the lockout
        // to run out.
        Assert.False(game.Match.JustTackle);
        Assert.NotSame(selected, game.Match.SelectedPlayer);
    }

    [Theory]
    [InlineData(true, 22, true)]
    [InlineData(false, 22, true)]
    [InlineData(true, 44, false)]
    [InlineData(false, 44, false)]
    public void AKeeperCatchesASlowShotAndParriesAFastOne(bool isHome, float speed, bool catches)
    {
        using var game = new KickedOffMatch();
        var keeper = Shoot(game, isHome, wide: 0, speed);
        // Shoot names an opponent as the last to touch the ball, so a change to the keeper's side
        // shows that it has reached him.
        game.Driver.WaitUntil(() => game.Match.LastPlayerTouch!.HomePlayer == isHome, 1);

        Assert.Equal((catches, !catches), (game.Match.IsGoalkeeperBall, keeper.IsGoalkeeperJumping));
        if (!catches)
        {
            // Opposite signs mean that the ball is heading back up the pitch: from a keeper at x =
            // -45 its velocity must be positive.
            Assert.True(game.Ball.Velocity.X * keeper.Position.X < 0);
            return;
        }

        // For as long as he holds the ball, it must belong to his side and no goal may be given.
        for (; game.Match.IsGoalkeeperBall; game.Driver.Tick())
            Assert.Equal((isHome, false), (game.Match.IsHomeBall, game.Match.IsGoalScored));
        Assert.True(Vector3.Distance(game.Ball.Position, keeper.Position) > 10);
    }

    [Theory]
    [InlineData(true, 2, Moves.DiveLeftClip)]
    [InlineData(true, -2, Moves.DiveRightClip)]
    [InlineData(false, 2, Moves.DiveRightClip)]
    [InlineData(false, -2, Moves.DiveLeftClip)]
    public void AKeeperDivesToTheSideOfTheShotAndKeepsItOut(bool isHome, float wide, string dive)
    {
        // The keepers face each other, so a shot at the same z passes one on his left and the
        // other on his right.
        using var game = new KickedOffMatch();
        var keeper = Shoot(game, isHome, wide, 36);

        game.Driver.WaitUntil(() => keeper.IsGoalkeeperSideJumping, 1);
        Assert.Equal(dive, keeper.playerAnimator.ClipName);
        game.Driver.Wait(1);
        Assert.False(game.Match.IsGoalScored);
    }

    /// <summary>
    /// Lets a footballer take the ball by a touch of the game's own: it is laid at rest half a unit
    /// from him, credited to a home player, until he is the last to touch it. The others stay on
    /// the pitch but are not placed, which is left to the caller.
    /// </summary>
    private static PlayerManager GiveBall(KickedOffMatch game, PlayerManager player, Vector3 spot, params PlayerManager[] others)
    {
        game.Leave([player, .. others]);
        player.Position = spot;
        game.Send(game.Home[10], spot with { Y = 0.3f } + Vector3.UnitX * 0.5f, default);
        game.Driver.WaitUntil(() => game.Match.LastPlayerTouch == player, 1);
        return player;
    }

    /// <summary>Shoots along the pitch from 12 in front of a keeper, passing him at some distance along z.</summary>
    private static PlayerManager Shoot(KickedOffMatch game, bool atHomeKeeper, float wide, float speed)
    {
        var (keeper, shooter) = (game.Match.Team(atHomeKeeper)[MatchManager.Keeper], game.Match.Team(!atHomeKeeper)[9]);
        var end = atHomeKeeper ? -1 : 1;
        // Has to come before the placing, because it also sends the shooter away to z = 200.
        game.Leave();
        keeper.Position = new Vector3(45 * end, 1, 0);
        shooter.Position = new Vector3(33 * end, 1, wide);
        game.Send(shooter, new(33 * end, 0.3f, wide), new(speed * end, 6, 0));
        return keeper;
    }
}
