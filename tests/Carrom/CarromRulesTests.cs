/*
 * Plays shots on a real board and compares the counts, turn, queen and result with what the rules
 * should give. Most tests script what falls through CarromBoard.Shoot, while others drag the
 * striker, let a turn run out or leave the shot to the computer. They wait on game state or for
 * set times between steps, because input and physics only take effect as the driver ticks. The
 * last test leaves whole matches to the bot.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Scenes.Carrom;
using Homeground.Game.Carrom.Computer;
using Homeground.Game.Carrom.Screen;
using Homeground.Playtest.Carrom;
using Homeground.Playtest.Verbs;

namespace Homeground.Tests.Carrom;

public sealed class CarromRulesTests
{
    /// <summary>
    /// Commas part the shots, and an empty entry pockets nothing. In ",bb,s" White misses, Black
    /// pockets two and keeps the turn, then loses one disc and the turn by pocketing the striker,
    /// which leaves 0:1 with White next. In "q,,b" White takes the queen but pockets nothing after
    /// it, and Black's disc then wins the queen for Black.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, "Black", "")]
    [InlineData("w", 1, 0, "White", "")]
    [InlineData("b", 0, 1, "Black", "")]
    [InlineData("s", 0, 0, "Black", "")]
    [InlineData("ww,ws,,", 2, 0, "Black", "")]
    [InlineData(",bb,s", 0, 1, "White", "")]
    [InlineData("q,w", 1, 0, "White", "White")]
    [InlineData("q,,", 0, 0, "White", "")]
    [InlineData("q,,b", 0, 1, "Black", "Black")]
    public void ShotsDecideTheCountsTheTurnAndTheQueen(string shots, int white, int black, string next, string queen)
    {
        using var board = CarromBoard.ForTwo();

        Array.ForEach(shots.Split(','), board.Shoot);

        var (match, screen) = (board.Match, board.Screen);
        Assert.Equal(($"{white}", $"{black}"), (screen.myScoreText.Text, screen.OtherScoreText.Text));
        // Counting the inactive discs shows that the score texts agree with what is really off the
        // board.
        Assert.Equal((white, black), (match.WhiteDiscs.Count(disc => !disc.Active), match.BlackDiscs.Count(disc => !disc.Active)));
        Assert.Equal(next, match.WhiteTurn ? "White" : "Black");
        Assert.Equal(queen, screen.My_Player_Queen.Active ? "White" : screen.Other_Player_Queen.Active ? "Black" : "");
    }

    /// <summary>
    /// Each side has six discs, and whoever pockets the last one, its owner wins in the first two
    /// rows: in "wwwww,,w" it is Black who sinks White's sixth. In the last row both sides have 55
    /// points and Black is the winner.
    /// </summary>
    [Theory]
    [InlineData(false, "wwwww,,w", "White", "0:0")]
    [InlineData(false, "bbbbbb", "Black", "0:0")]
    [InlineData(true, "qwww,,s,b,,wwwbbbbb", "White", "55:50")]
    [InlineData(true, "qwwwb,,wwwbbbbb", "Black", "55:55")]
    public void TheLastPieceEndsTheMatchForGood(bool isCounter, string shots, string winner, string points)
    {
        using var board = CarromBoard.ForTwo(isCounter);

        Array.ForEach(shots.Split(','), board.Shoot);
        // Going back to the game must not revive a finished match, so the result is read only
        // after this call and a further wait.
        board.Screen.BackToGame();
        board.Driver.Wait(3);

        var screen = board.Screen;
        Assert.Equal((winner, points), (screen.Winner, $"{screen.CounterWText.Text}:{screen.CounterBText.Text}"));
        Assert.Equal(("Finished", true, true), (screen.PlyersTurnText.Text, screen.IsStopGame, screen.ResultPanel.Active));
        // A match for two leaves 200 coins and no wins in every row, whoever wins it.
        Assert.Equal((200, 0), (board.Driver.Prefs.GetInt(PrefKeys.Coins), board.Driver.Prefs.GetInt(PrefKeys.TotalWins)));
    }

    [Fact]
    public void ADiscThatComesBackOnTopOfAnotherPushesItAside()
    {
        using var board = CarromBoard.ForTwo();
        // The disc is picked before the shot, and Shoot picks the first active white disc too, so
        // this is the one that falls and comes back.
        var (queen, disc) = (board.Piece('q'), board.Piece('w'));

        board.Shoot("ws");

        // Touching pieces are two radii apart, so 1.9 allows a slight overlap. The upper bound
        // shows that the disc did return close to the queen.
        Assert.InRange(Vector3.Distance(queen.Position, disc.Position), 1.9f * Board.PieceRadius, 1);
    }

    /// <summary>
    /// A drag of 0.1 still ends on the striker and fires nothing. From 0.5 to 1.4 the drag grows
    /// almost threefold but the speed only doubles, from 6.1625 to 12.325, so the two are not in
    /// plain proportion.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.5f, 6.1625f)]
    [InlineData(1.4f, 12.325f)]
    public void TheDragSetsThePowerUnlessItEndsOnTheStriker(float drag, float speed)
    {
        using var board = CarromBoard.ForTwo();

        board.Driver.PullBack(board.StrikerPlace, new Vector2(drag, 0));
        board.Driver.Tick(2);

        Assert.Equal(speed, board.Striker.rig.Velocity.X, 0.01f);
        Assert.Equal(speed == 0, board.Match.WhiteBreakPoint.IsBreakPoint);
    }

    [Fact]
    public void TheStrikerIsBlockedUntilItIsClearOfEveryPiece()
    {
        using var board = CarromBoard.ForTwo();
        // The two discs stand on White's baseline at either side of its middle, so the slider
        // values around 0.5 are blocked and those further out, 0.8 and 0.1, are clear.
        board.Piece('w').Position = new Vector3(-0.15f, -Board.Baseline, 0);
        board.Piece('b').Position = new Vector3(0.15f, -Board.Baseline, 0);

        foreach (var (slider, isBlocked) in new[] { (0.5f, true), (0.62f, true), (0.8f, false), (0.38f, true), (0.1f, false) })
        {
            board.Match.WhiteBreakPoint.slidr.Value = slider;
            board.Driver.Tick(4);
            // The pointer stays down so that the aim can be read while it lasts. The drag has no
            // length, so letting go below fires nothing and the next slider value starts afresh.
            board.Driver.PullBack(board.StrikerPlace, default, letGo: false);
            board.Driver.Tick(2);
            Assert.Equal((isBlocked, !isBlocked), (board.Hand.PlayerRedLineEffect.Active, board.Hand.preparingHit));
            board.Driver.PointerUp(board.Driver.Run.Input.Pointer.Position);
            board.Driver.Tick(2);
        }
    }

    [Fact]
    public void ATimeOutEndsTheAimAndItsReleaseFiresNothing()
    {
        using var board = CarromBoard.ForTwo();
        board.Driver.PullBack(board.StrikerPlace, Vector2.UnitY, letGo: false);

        // The aim is held until the turn runs out, so the release further down falls in Black's
        // turn.
        board.Driver.WaitUntil(() => board.Match.BlackTurn);
        board.Driver.Wait(1);
        board.Driver.PointerUp(board.Driver.Run.Input.Pointer.Position);
        board.Driver.Tick(2);

        Assert.Equal((true, false), (board.Striker.canHit, board.Hand.Lines.Node.Active));
        // A normal shot by Black afterwards shows that the abandoned aim has not jammed the board.
        board.Shoot("b");
        Assert.Equal(1, board.Match.NoOfBlackDiscPocked);
    }

    [Fact]
    public void ABlockedComputerLosesItsTurnAndThinksAfreshInTheNext()
    {
        using var board = new CarromBoard(CarromScene.AgainstComputer);
        var wall = board.Match.WhiteDiscs;
        // Six discs 0.44 apart reach from -1.1 to 1.1 and so fill the computer's baseline, leaving
        // the striker no free place.
        foreach (var (i, disc) in wall.Index())
            disc.Position = new Vector3(-1.1f + 0.44f * i, Board.Baseline, 0);
        board.Shoot("");

        board.Driver.WaitUntil(() => board.Match.WhiteTurn);
        // Once White has the turn back, the wall moves 0.5 off the baseline so that the computer
        // can shoot next time.
        foreach (var disc in wall)
            disc.Position -= Vector3.UnitY * 0.5f;
        board.Shoot("");
        board.Driver.Wait(1.9f);

        // After 1.9 seconds the computer must still be thinking. Time carried over from its
        // blocked turn would have made it aim or shoot by now.
        Assert.Equal((true, false), (board.Striker.canHit, _AI_Controls.instance!.preparingHit));
        board.Driver.WaitUntil(() => !board.Striker.canHit, 5);
    }

    /// <summary>
    /// White sinks the black discs, which hands the computer the turn. With two left it aims at a
    /// disc, with one left at the queen, and after "bbbbbqs" at the last disc again.
    /// </summary>
    [Theory]
    [InlineData("bbbb", 'b')]
    [InlineData("bbbbb", 'q')]
    [InlineData("bbbbbqs", 'b')]
    public void TheComputerShootsStraightAtItsTarget(string pocketed, char target)
    {
        using var board = new CarromBoard(CarromScene.AgainstComputer);
        board.Shoot(pocketed);

        board.Driver.WaitUntil(() => !board.Striker.canHit, 7);

        // The speed is read as soon as the striker is off, while it still lies about where it
        // started and has lost hardly any pace.
        var expected = (board.Piece(target).Position.XY() - board.StrikerPlace).Unit() * 11.9f;
        Assert.InRange(Vector2.Distance(expected, board.Striker.rig.Velocity), 0, 0.01f);
    }

    [Fact]
    public void BoostsWorkTheSameEachTimeAndUndoThemselves()
    {
        using var board = CarromBoard.ForTwo();
        var pocket = board.Driver.Run.Scenes.All<Sensor>().First(sensor => sensor.Node.Name == "Pocket");
        var timer = _turn_Manager.InstanceTimer!;

        for (var use = 0; use < 2; use++)
        {
            // The time is read anew for each use, so the second is measured from its own start and
            // not from what the first left.
            var time = timer.TurnTime;
            board.Driver.Press(Key.Digit1);
            board.Driver.Press(Key.Digit4);
            board.Driver.Wait(9);
            // The radius grows from 0.06 to 0.08, not by the 1.5 of the scale. Rounding is needed
            // because the float 0.08 widened to a double does not equal the double 0.08.
            Assert.Equal((1.5f, 0.08), (pocket.Node.Scale.X, Math.Round(pocket.Radius, 4)));
            Assert.Equal(time + 2, timer.TurnTime, 0.2f);
            board.Driver.Wait(8);
            Assert.Equal((1, 0.06f), (pocket.Node.Scale.X, pocket.Radius));
        }
    }

    /// <summary>
    /// The fixed seed lets a failing run be repeated.
    /// </summary>
    [Fact]
    public void TheBotFinishesMatchesOfEveryKind() => Assert.Equal(0, Soak.Run(new CarromGame(), matches: 5, seed: 1).Errors);
}
