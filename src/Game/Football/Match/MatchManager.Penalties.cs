using Homeground.Game.Football.Flow;

namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    /// <summary>The shoot-out's aim arrow, along which the human's kicker shoots.</summary>
    public required Node arrow { get; init; }

    /// <summary>Whether the shoot-out is being set up or run.</summary>
    public bool isInpenlaty { get; private set; }

    /// <summary>Whether the shoot-out's kicks are under way.</summary>
    public bool IsPenaltyShooting { get; set; }

    /// <summary>Whether a keeper has caught the shoot-out's last kick.</summary>
    public bool IsBallinGoaldKeeperHand { get; set; }

    /// <summary>The turn, from 0. The human's team kicks in the even ones.</summary>
    public int PenaltyRound { get; private set; }

    /// <summary>The point of the home goal that the computer aims or dives for.</summary>
    public int PenaltyCPUTargetID { get; private set; }

    public void PenaltyInit()
    {
        isInpenlaty = true;
        PenaltyRound = PenaltyCPUTargetID = 0;
        gameController.EndHalf();
    }

    private void PenaltyScored()
    {
        guiManager.images[HudImage.FirstKickMarker + PenaltyRound].Tint = new Color(0, 1, 0);
        if (PenaltyRound % 2 == 1)
            gameController.AwayPenaltyScore++;
        else
            gameController.HomePenaltyScore++;
        guiManager.UpdateLabelText(HudLabel.HomePenalties, $"{gameController.HomePenaltyScore}");
        guiManager.UpdateLabelText(HudLabel.AwayPenalties, $"{gameController.AwayPenaltyScore}");
    }
}
