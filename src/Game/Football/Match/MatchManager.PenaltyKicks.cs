using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Penalties;
using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    /// <summary>A keeper dives this share of the way from the middle of the goal to his target.</summary>
    private const float DiveReach = 0.7f;

    private Penalty_Toturial? penaltyLessons;

    /// <summary>Whether the game has been frozen for the dive lesson.</summary>
    private bool oncePenalty;

    /// <summary>The point of the home goal that the computer aims or dives for.</summary>
    public int PenaltyCPUTargetID { get; private set; }

    /// <summary>Whether a keeper has caught the shoot-out's last kick.</summary>
    public bool IsBallinGoaldKeeperHand { get; set; }

    /// <summary>Whether the human's keeper may dive now.</summary>
    public bool isDefending { get; set; }

    /// <summary>Whether the last kick has been judged, and the next is still to be taken.</summary>
    public bool IsTurnClosed { get; private set; }

    public void ButtonPenaltyClick()
    {
        penaltyLessons?.EndKickLessons();
        if (!PenaltyAuthorization || !IsHomeKick)
            return;

        PenaltyAuthorization = Ball.JustCollide = false;
        Start(PerformPenalty());
        guiManager.DisablePanel(HudPanel.PenaltyKick);
        joystick.Enabled = AttackToturial.Active = DefenceToturial.Active = false;
        gameController.cameraSmoothFollow.positionID = CameraMode.PenaltyKick;
    }

    /// <summary>Makes the human's keeper dive for a point of the home goal.</summary>
    public void DefendJump(int target)
    {
        Dive(HomeTeamPlayers[Keeper], target);
        After(1, SetJumpingFalse);
    }

    private void SetJumpingFalse() => HomeTeamPlayers[Keeper].IsGoalkeeperSideJumping = false;

    private IEnumerable<Wait> PerformPenalty()
    {
        IsTurnClosed = false;
        if (IsHomeKick)
        {
            var keeper = AwayTeamPlayers[Keeper];
            PenaltyKicker.IsShootingPenalty = true;
            PenaltyCPUTargetID = Dice.Pick(ShootOut.ComputerTargets);
            yield return Wait.RealSeconds(1.1f);
            Dive(keeper, PenaltyCPUTargetID);
            yield return Wait.Seconds(0.9f);
            keeper.IsGoalkeeperSideJumping = false;
        }

        yield return Wait.Seconds(3);
        CloseTurn();
        if (ShootOut.IsOver(PenaltyRound, gameController.HomePenaltyScore, gameController.AwayPenaltyScore))
        {
            guiManager.DisablePanel(HudPanel.PenaltyScores);
            gameController.EndHalf();
            yield break;
        }

        yield return Wait.Seconds(1.5f);
        Ball.PlaceAt(Ball.Position);
        yield return Wait.Seconds(0.5f);
        PositionPenaltyObjects();
        ShowTurn();
        yield return Wait.Seconds(0.2f);
        Ball.PlaceAt(PenaltyShootTransform.Position);
        PenaltyAuthorization = true;
    }

    private IEnumerable<Wait> DefendPenalty()
    {
        yield return Wait.Seconds(4);
        PenaltyAuthorization = Ball.JustCollide = IsBallinGoaldKeeperHand = false;
        PenaltyCPUTargetID = IsFirstShootOut ? ShootOut.KeepersRight : Dice.Pick(ShootOut.ComputerTargets);
        gameController.Play(MatchSound.Whistle);
        PenaltyKicker.IsShootingPenalty = isDefending = true;
        Start(PerformPenalty());
        yield return Wait.Seconds(1);

        if (!IsFirstShootOut || oncePenalty)
            yield break;
        oncePenalty = true;
        penaltyLessons?.EnalbleToturial(Penalty_Toturial.Dive);
        Clock.Scale = 0;
    }

    private void Dive(PlayerManager keeper, int target)
    {
        // In the lesson he may change his mind, and a save would otherwise play to its end first.
        if (keeper.playerAnimator.State.IsAction)
            keeper.playerAnimator.Rewind();
        keeper.playerAnimator.Clear(Moves.Tackle);
        keeper.Perform(target switch
        {
            ShootOut.KeepersLeft => Moves.DiveLeft,
            ShootOut.KeepersRight => Moves.DiveRight,
            _ => Moves.Parry,
        });
        keeper.DefenseHitPoint = HomeGoalTransform[target].Position * new Vector3(1, 1, DiveReach);
        keeper.IsGoalkeeperSideJumping = true;
    }

    private void CloseTurn()
    {
        // From here on, a ball that trickles in belongs to no turn.
        Ball.JustCollide = IsTurnClosed = true;
        isDefending = DefenceToturial.Active = false;
        if (!HasKickScored)
            KickMarker.Tint = ShootOut.Missed;
        PenaltyRound++;
        foreach (var player in AllPlayers)
        {
            player.playerAnimator.Fire(Moves.Idle);
            player.IsCelebrating = player.IsShootingPenalty = false;
        }
    }

    private void PenaltyScored()
    {
        KickMarker.Tint = ShootOut.Scored;
        if (IsHomeKick)
            gameController.HomePenaltyScore++;
        else
            gameController.AwayPenaltyScore++;
        ShowPenaltyScores();

        foreach (var player in Team(IsHomeKick))
        {
            player.IsCelebrating = true;
            player.Perform(Moves.Celebrate(Dice.Roll(3, 5)));
        }

        foreach (var player in Team(!IsHomeKick))
            player.Despair();
        gameController.Play(MatchSound.Cheer);
        gameController.Play(MatchSound.Whistle);
    }
}
