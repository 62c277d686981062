using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Penalties;
using Homeground.Game.Football.Players;
using Homeground.Game.Football.Powers;

namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    /// <summary>From the penalty spot to the keeper, and to the start of the run-up.</summary>
    private static readonly (Vector3 Keeper, Vector3 Kicker) PenaltyPlaces = (new(-9, 0.7f, 0), new(4, 0.7f, -4));

    /// <summary>The penalty spot.</summary>
    public required Node PenaltyShootTransform { get; init; }

    /// <summary>Where each footballer waits for his turn: the home team, then the away team.</summary>
    public required IReadOnlyList<Node> WaitingSpots { get; init; }

    /// <summary>The aim arrow, along which the human's kicker shoots.</summary>
    public required Node arrow { get; init; }

    /// <summary>The hint of the human's own kicks.</summary>
    public required Node AttackToturial { get; init; }

    /// <summary>The hint of the computer's kicks.</summary>
    public required Node DefenceToturial { get; init; }

    /// <summary>Whether the shoot-out is being set up or run.</summary>
    public bool isInpenlaty { get; private set; }

    /// <summary>Whether the shoot-out's kicks are under way.</summary>
    public bool IsPenaltyShooting { get; set; }

    /// <summary>Whether the next kick may be taken.</summary>
    public bool PenaltyAuthorization { get; private set; }

    /// <summary>The turn, from 0. The human's team kicks in the even ones.</summary>
    public int PenaltyRound { get; private set; }

    public bool IsHomeKick => PenaltyRound % 2 == 0;

    /// <summary>The kickers go from the last footballer toward the first, the teams taking turns.</summary>
    public PlayerManager PenaltyKicker => Team(IsHomeKick)[Striker - PenaltyRound];

    /// <summary>Whether this turn's kick has gone in.</summary>
    public bool HasKickScored => PenaltyRound < ShootOut.Kicks && KickMarker.Tint == ShootOut.Scored;

    private Image KickMarker => guiManager.images[HudImage.FirstKickMarker + PenaltyRound];

    private bool IsFirstShootOut => Prefs.GetInt(PrefKeys.PenlatyToturial) == 0;

    public void PenaltyInit() => Start(OpenShootOut());

    private IEnumerable<Wait> OpenShootOut()
    {
        EndOpenPlay();
        yield return Wait.Seconds(1);

        GoToBanch = gameController.fadoutimage.Active = false;
        IsPenaltyShooting = true;
        guiManager.EnablePanel(HudPanel.Transition);
        yield return Wait.Seconds(1.5f);

        gameController.cameraSmoothFollow.positionID = CameraMode.PenaltyKicker;
        ClearPenaltyArea();
        PositionPenaltyObjects();
        yield return Wait.Seconds(2);

        guiManager.DisablePanel(HudPanel.Transition);
        yield return Wait.Seconds(1);

        guiManager.EnablePanel(HudPanel.PenaltyScores);
        gameController.Play(MatchSound.EndWhistle);
        ShowTurn();
        PenaltyAuthorization = true;
        if (IsFirstShootOut)
            penaltyLessons ??= gameController.ToturialPenalty.Spawn();
    }

    private void EndOpenPlay()
    {
        isInpenlaty = GoToBanch = Ball.JustCollide = true;
        gameController.Play(MatchSound.EndWhistle);
        guiManager.DisablePanel(HudPanel.Scoreboard);
        guiManager.DisablePanel(HudPanel.Controls);
        joystick.Enabled = true;
        StopMatch();
        Ball.PlaceAt(CentreSpot);
        SPowerController.instance?.ResetPowers();
        SPowerController.instance?.AI_ResetPowers();

        PenaltyRound = gameController.HomePenaltyScore = gameController.AwayPenaltyScore = 0;
        ShowPenaltyScores();
        for (var kick = 0; kick < ShootOut.Kicks; kick++)
            guiManager.images[HudImage.FirstKickMarker + kick].Tint = ShootOut.ToCome;
    }

    /// <summary>Lines everybody up in midfield, so that nobody is left standing between the ball and the goal.</summary>
    private void ClearPenaltyArea()
    {
        gameController.RefereeParent.ResetPosition();
        foreach (var (player, spot) in AllPlayers.Zip(WaitingSpots))
        {
            player.Position = spot.Position;
            player.PassOnFirstTouch = player.IsCelebrating = false;
        }
    }

    private void PositionPenaltyObjects()
    {
        var spot = PenaltyShootTransform.Position;
        var keeper = Team(!IsHomeKick)[Keeper];
        Ball.PlaceAt(spot);
        if (PenaltyRound > 0)
            Team(!IsHomeKick)[Striker - PenaltyRound + 1].Node.Active = false;

        Team(IsHomeKick)[Keeper].Position = new Vector3(0, 0.7f, 0);
        keeper.Position = spot + PenaltyPlaces.Keeper;
        keeper.LookAlong(Vector3.UnitX);
        PenaltyKicker.Position = spot + PenaltyPlaces.Kicker;
        PenaltyKicker.LookAlong(-PenaltyPlaces.Kicker.Flat());
        IsBallinGoaldKeeperHand = false;
        if (!IsHomeKick)
            Start(DefendPenalty());
    }

    private void ShowTurn()
    {
        (AttackToturial.Active, DefenceToturial.Active) = (IsHomeKick, !IsHomeKick);
        gameController.cameraSmoothFollow.positionID = IsHomeKick ? CameraMode.PenaltyKicker : CameraMode.PenaltyKeeper;
        joystick.Enabled = IsHomeKick;
        if (IsHomeKick)
            guiManager.EnablePanel(HudPanel.PenaltyKick);
    }

    private void ShowPenaltyScores()
    {
        guiManager.UpdateLabelText(HudLabel.HomePenalties, $"{gameController.HomePenaltyScore}");
        guiManager.UpdateLabelText(HudLabel.AwayPenalties, $"{gameController.AwayPenaltyScore}");
    }
}
