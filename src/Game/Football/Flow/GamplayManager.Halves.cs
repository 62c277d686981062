using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;
using Homeground.Game.Services;

namespace Homeground.Game.Football.Flow;

public sealed partial class GamplayManager
{
    /// <summary>How far from the ball the camera stays, toward the side that it watches from.</summary>
    private const float CameraSetBack = 15;

    /// <summary>Blows for half time, or for full time and the result.</summary>
    public void EndHalf() => Start(CloseHalf());

    public void StartSecondHalf()
    {
        if (MatchHalf == 2)
            return;
        Start(OpenSecondHalf());
        Ads.Instance?.HideAllBanners();
    }

    private IEnumerable<Wait> CloseHalf()
    {
        Play(MatchSound.EndWhistle);
        matchController.HideControls();
        matchController.StopMatch();
        matchController.Ball.PlaceAt(MatchManager.CentreSpot);
        ShowInterval(isFullTime: MatchHalf == 2);
        yield return Wait.Seconds(1.4f);

        if (Ads.Instance is { } ads)
            yield return Wait.For(Advertise(ads));
        yield return Wait.Seconds(1.5f);

        guiManager.DisablePanel(HudPanel.Transition);
        cameraSmoothFollow.positionID = CameraMode.KickOff;
        if (MatchHalf == 1)
        {
            guiManager.objects[HudObject.SecondHalfControl].Active = true;
            PutCameraAway();
            yield break;
        }

        PaintLevelUpAhead();
        yield return Wait.Seconds(3);
        guiManager.DisablePanel(HudPanel.Interval);
        Ads.Instance?.HideBannerAd();
        yield return Wait.For(IsTournamentMatch ? ReportToTournament() : ShowResult());
        ClearPitch();
    }

    private void ShowInterval(bool isFullTime)
    {
        guiManager.UpdateLabelText(HudLabel.IntervalTitle, isFullTime ? "End   Match" : "Half   Time");
        (matchController.GoToBanch, matchController.GoToExit) = (!isFullTime, isFullTime);
        guiManager.objects[HudObject.PenaltyScore].Active = isFullTime && matchController.IsPenaltyShooting;
        guiManager.UpdateLabelText(HudLabel.IntervalHomePenalties, $"{HomePenaltyScore}");
        guiManager.UpdateLabelText(HudLabel.IntervalAwayPenalties, $"{AwayPenaltyScore}");
        Ads.Instance?.LogEvent(isFullTime ? "match_end" : "halfend");
        UpdateScoreBoard();
        guiManager.DisablePanel(HudPanel.Scoreboard);
        guiManager.EnablePanel(HudPanel.Interval);
    }

    /// <summary>Asks for each ad in a later frame of its own, since a network may stall the frame that asks.</summary>
    private IEnumerable<Wait> Advertise(Ads ads)
    {
        After(0, ads.ShowInterstitialAd);
        yield return Wait.Frames(2);
        After(0, () => ads.ShowBannerAd(AdPosition.TopRight));
        yield return Wait.Frames(2);
        After(0, () => ads.ShowLongRectBannerAd(AdPosition.Bottom));
    }

    private IEnumerable<Wait> OpenSecondHalf()
    {
        guiManager.DisablePanel(HudPanel.Interval);
        ViewHalf(MatchHalf = 2);
        guiManager.EnablePanel(HudPanel.Scoreboard);
        RestartClock();
        ShowHalf();
        matchController.GoToBanch = false;
        matchController.ResetPlayers(isHomeBall: false);
        RefereeParent.ResetPosition();
        Play(MatchSound.Whistle);
        yield return Wait.Seconds(1);

        StartPlay();
        guiManager.objects[HudObject.SecondHalfControl].Active = false;
    }

    private void StartPlay()
    {
        Start(TimerRun());
        matchController.ShowControls();
        matchController.RunMatch();
    }

    /// <summary>The teams keep their goals all match. It is the camera that changes sides.</summary>
    private void ViewHalf(int half)
    {
        var camera = cameraSmoothFollow;
        camera.Node.Active = true;
        camera.initialZ = half == 1 ? -CameraSetBack : CameraSetBack;
        camera.initialRotation = (half == 1 ? camera.firstdHalfRotaion : camera.SecondHalfRotaion).Rotation;
        camera.ReturnToPlay();
    }

    private void PutCameraAway()
    {
        cameraSmoothFollow.ReturnToPlay();
        cameraSmoothFollow.Node.Active = false;
    }

    private void ClearPitch()
    {
        matchController.IsPenaltyShooting = false;
        matchController.ShowPlayers(false);
        RefereeParent.Node.Active = false;
        PutCameraAway();
    }
}
