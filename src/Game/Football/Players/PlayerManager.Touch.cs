using Homeground.Game.Football.Flow;

namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float WindUpSeconds = 0.15f;
    private const float FastestBallFromTeamMate = 50;
    private const float FastestBallFromOpponent = 30;
    private const float StealDistance = 5;
    private const float PassSpeed = 30;
    private const float ShotSpeed = 45;

    /// <summary>Whether he is winding up a kick.</summary>
    private bool hitting;

    /// <summary>Decides what a touch of the ball does, two frames after the contact.</summary>
    private IEnumerable<Wait> BallCollide()
    {
        BallInPlayerCount = 0;
        var contact = (Ball.Position - Position).Unit();
        var speed = Ball.Velocity.Length();
        yield return Wait.Frame;

        var receivers = new Receivers(Receiver(second: false), Receiver(second: true));
        yield return Wait.Frame;
        if (!matchController.IsPlayOn)
            yield break;

        if (IsGoalkeeper && matchController is { IsBallExit: false, IsGoalScored: false })
        {
            yield return Wait.For(KeeperTouch(speed));
        }
        else if (IsShootingPenalty)
        {
            yield return Wait.For(TakePenalty());
        }
        else if (CanControl(speed))
        {
            KnockDownCarrier();
            yield return Wait.For(IsOnHumanSide ? HumanTouch(receivers) : ComputerTouch(receivers, contact));
            TakePossession();
        }

        Tackling = false;
    }

    private PlayerManager? Receiver(bool second) =>
        matchController.FreestPlayerFromOpponents(HomePlayer, this, second) is var freest && freest != this ? freest : null;

    private bool CanControl(float ballSpeed) => !IsKicking && !Ball.FollowParent && !matchController.isInpenlaty
        && ballSpeed < (matchController.LastPlayerTouch?.HomePlayer == HomePlayer ? FastestBallFromTeamMate : FastestBallFromOpponent);

    private void KnockDownCarrier()
    {
        if (matchController.LastPlayerTouch is { } carrier && carrier.HomePlayer != HomePlayer
            && Vector3.Distance(carrier.Position, Position) < StealDistance)
        {
            carrier.KnockDown();
        }
    }

    private IEnumerable<Wait> WindUp(string move, float seconds = WindUpSeconds)
    {
        Perform(move);
        hitting = true;
        yield return Wait.Seconds(seconds);
        hitting = false;
    }

    /// <summary>Strikes the ball, unless the whistle has gone during his wind-up.</summary>
    private void Kick(Vector3 velocity)
    {
        if (!matchController.IsPlayOn)
            return;
        Ball.Velocity = velocity;
        LookAlong(velocity);
        gameController.Play(MatchSound.Kick);
    }

    /// <summary>Plays the ball along the ground, harder the further it has to go.</summary>
    private void Pass(Vector3 way, float speedPerUnit, int boost = 1)
    {
        way.Y = 0.2f;
        Kick(way.Unit() * (PassSpeed + speedPerUnit * way.Length()) * boost);
        BallTouches = 0;
    }

    /// <summary>One of the first few points of the attacked goal, which lie from its middle outward, as a direction.</summary>
    private Vector3 AimAtGoal(int points) => (matchController.GoalAttackedBy(HomePlayer)[Dice.Index(points)].Position - Position).Unit();

    private IEnumerable<Wait> TakePenalty()
    {
        IsShootingPenalty = false;
        yield return Wait.For(WindUp(Moves.Shoot, 0.2f));
        var aim = IsOnHumanSide
            ? matchController.arrow.Forward
            : (matchController.HomeGoalTransform[matchController.PenaltyCPUTargetID].Position - Position).Unit();
        Kick(aim.Flat() * 40 + Vector3.UnitY * 4);
    }

    private void TakePossession()
    {
        var match = matchController;
        if ((HomePlayer ? match.HomePlayersizeBoost : match.AwayPlayersizeBoost) > 1)
        {
            (HomePlayer ? match.HomeLastPlayerTouch : match.AwayLastPlayerTouch)?.SetGiant(false);
            SetGiant(true);
        }

        match.IsHomeBall = HomePlayer;
        match.LastPlayerTouch = this;
        if (HomePlayer)
            match.HomeLastPlayerTouch = this;
        else
            match.AwayLastPlayerTouch = this;

        if (IsOnHumanSide)
            match.UpdateSelectedPlayer(changePlayer: false);
        match.UpdateTextCommandButtons();
    }

    /// <summary>Enlarges him, or shrinks him back, where he stands.</summary>
    public void SetGiant(bool isGiant)
    {
        Node.LocalScale = new Vector3(isGiant ? GiantScale : 1);
        KeepFeetOnGround();
    }

    /// <summary>The two team-mates with most room for a pass, where they have more than he has.</summary>
    private readonly record struct Receivers(PlayerManager? Freest, PlayerManager? Second)
    {
        public PlayerManager? Either => Freest ?? Second;
    }
}
