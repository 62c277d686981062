/*
 * Puts the ball back in play after it leaves the pitch, and lines the teams up for a kick-off.
 * BallSideExit and BallBottomExit raise IsBallExit, which makes IsBallInPlay false, and start a
 * timed routine that gives the ball to the opponents of LastPlayerTouch, places ball and players,
 * and lowers the flag again. ThrowIn launches the ball itself, whereas GoalLineRestart leaves it
 * on its spot for the taker. Both need LastPlayerTouch to be set; a kick-off sets it to the
 * kicker.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Players;
using Homeground.Game.Football.Powers;

namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    private const float TouchlineZ = 28.79f;
    private const int Thrower = 4;
    private const int ThrowReceiver = 1;
    private const int CornerTaker = 1;
    private const float ThrowSpeed = 30;

    /// <summary>Where the ball is dropped for a kick-off.</summary>
    public static Vector3 CentreSpot => new(0, 0.5f, 0);

    /// <summary>The corners: the home end's at +z and at -z, then the away end's at -z and at +z.</summary>
    public required IReadOnlyList<Node> CornerTransform { get; init; }

    /// <summary>The goal-kick spots, in the order of <see cref="CornerTransform"/>.</summary>
    public required IReadOnlyList<Node> GoalkickTransform { get; init; }

    /// <summary>Whether the ball is out of play while a restart is set up.</summary>
    public bool IsBallExit { get; set; }

    public bool IsCorner { get; private set; }

    public void BallSideExit(Vector3 exitPosition)
    {
        IsBallExit = true;
        Start(ThrowIn(exitPosition));
    }

    /// <param name="isHomeSide">Whether the ball crossed the home team's goal line.</param>
    /// <param name="exitPosition">Where it crossed.</param>
    public void BallBottomExit(bool isHomeSide, Vector3 exitPosition)
    {
        IsBallExit = true;
        Start(GoalLineRestart(isHomeSide, exitPosition));
    }

    /// <summary>Sets both teams up for a kick-off by one of them. It neither gives possession nor starts play.</summary>
    public void ResetPlayers(bool isHomeBall)
    {
        foreach (var player in AllPlayers)
            player.ResetPlayer();
        Ball.PlaceAt(CentreSpot);
        Start(ResetgoaldPlayers(isHomeBall));
    }

    private IEnumerable<Wait> ResetgoaldPlayers(bool ishomeball)
    {
        yield return Wait.Seconds(0.1f);
        // The team's last footballer kicks off, 1.7 units from the centre along z. He is placed
        // here, after the loop in ResetPlayers, because that loop resets him too.
        var kicker = Team(ishomeball)[^1];
        kicker.Position = new Vector3(0, 1, ishomeball ? 1.7f : -1.7f);
        kicker.PassOnFirstTouch = true;
        LastPlayerTouch = kicker;
    }

    private IEnumerable<Wait> ThrowIn(Vector3 exit)
    {
        var homeThrows = IsHomeBall = !LastPlayerTouch!.HomePlayer;
        var (thrower, receiver) = (Team(homeThrows)[Thrower], Team(homeThrows)[ThrowReceiver]);
        gameController.Play(MatchSound.Whistle);
        yield return Wait.Seconds(1);

        // With an exit at positive z, the ball lies at 28.79, the thrower stands just outside at
        // 29.49 and the receiver infield at 20.79, all at the same x.
        var side = exit.Z > 0 ? 1 : -1;
        Ball.PlaceAt(new Vector3(exit.X, 0.5f, TouchlineZ * side));
        thrower.Position = new Vector3(exit.X, 1, (TouchlineZ + 0.7f) * side);
        receiver.Position = new Vector3(exit.X, 1, (TouchlineZ - 8) * side);
        thrower.IsSideExitPlayer = receiver.IsSideExitPlayer = true;
        receiver.Stand();
        thrower.Perform(Moves.HoldThrowIn);
        thrower.LookAlong(receiver.Position - thrower.Position);
        Ball.CarryAt(thrower.GoalkeeperBallParent);
        yield return Wait.Seconds(2);

        // Positions are read again here and for the velocity below, so the throw still points at
        // the receiver if either man moved during the two-second hold.
        thrower.LookAlong(receiver.Position - thrower.Position);
        thrower.playerAnimator.Fire(Moves.ThrowIn);
        yield return Wait.Seconds(homeThrows ? 0.2f : 0.8f);

        Ball.FollowParent = false;
        Ball.Velocity = (receiver.Position - thrower.Position).Unit() * ThrowSpeed;
        Ball.JustCollide = receiver.IsSideExitPlayer = IsBallExit = false;
        yield return Wait.Seconds(1);

        // The thrower keeps his flag for a second after the ball is back in play, while the
        // receiver loses his at the release.
        thrower.IsSideExitPlayer = false;
    }

    private IEnumerable<Wait> GoalLineRestart(bool isHomeSide, Vector3 exit)
    {
        var homeRestarts = IsHomeBall = !LastPlayerTouch!.HomePlayer;
        // If a home player last touched a ball that crossed the home line, homeRestarts is false
        // and isHomeSide true, so it is an away corner. An away touch makes both true, a goal
        // kick.
        IsCorner = homeRestarts != isHomeSide;
        gameController.Play(MatchSound.Whistle);
        yield return Wait.Seconds(1);

        var isLowSide = exit.Z < 0;
        // Follows the order of CornerTransform, so both spot lists must keep it: home +z is 0,
        // home -z 1, away -z 2, away +z 3.
        var spotNumber = isHomeSide ? (isLowSide ? 1 : 0) : (isLowSide ? 2 : 3);
        var spot = (IsCorner ? CornerTransform : GoalkickTransform)[spotNumber].Position;
        var taker = Team(homeRestarts)[IsCorner ? CornerTaker : Keeper];
        Ball.PlaceAt(spot);
        // A corner taker stands one unit further out along z than the ball; a keeper stands two
        // units behind it, toward his own goal line.
        taker.Position = spot + (IsCorner ? new Vector3(0, 1, isLowSide ? -1 : 1) : new Vector3(isHomeSide ? -2 : 2, 0.61f, 0));
        taker.PassOnFirstTouch = true;
        if (!IsCorner)
            taker.Stand();
        SPowerController.instance?.ResetPowers();
        SPowerController.instance?.AI_ResetPowers();
        yield return Wait.Seconds(3.5f);

        IsBallExit = IsCorner = Ball.JustCollide = false;
    }
}
