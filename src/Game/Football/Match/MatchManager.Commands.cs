using Homeground.Game.Football.Flow;
using Homeground.Game.Services;

namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    /// <summary>The time scale of a pause: waits all but stop, and per-frame work goes on.</summary>
    public const float PausedTimeScale = 0.0001f;

    private const float RequestSeconds = 3;
    private const float TackleLockOutSeconds = 3.5f;

    /// <summary>Whether the tackle button is locked out.</summary>
    public bool JustTackle { get; private set; }

    /// <summary>Whether the run button is held.</summary>
    public bool IsDribbling { get; private set; }

    /// <summary>Whether the human's next touch is to be a shot.</summary>
    public bool IsShootPending { get; set; }

    /// <summary>Whether the human's next touch is to be a pass.</summary>
    public bool IsPassPending { get; set; }

    /// <summary>0 none, 1 press, 2 hard press.</summary>
    public int PressureLevel { get; private set; }

    private bool IsInPossession => IsPlayerHome == IsHomeBall;

    public void ButtonShootClick()
    {
        if (!IsInPossession)
        {
            ButtonTackleClick();
            return;
        }

        IsShootPending = true;
        After(RequestSeconds, () => IsShootPending = false);
    }

    public void ButtonTackleClick()
    {
        if (JustTackle)
            return;
        JustTackle = true;
        After(TackleLockOutSeconds, () => JustTackle = false);
        SelectedPlayer?.PerformTackle();
    }

    public void ButtonSpeedDribblingClick()
    {
        ButtonPressureClick(isDouble: true);
        IsDribbling = true;
        if (gameController.IsGameplayToturial)
            gameController.ToturialPanel?.ResumeGameplay();
    }

    public void ButtonSpeedDribblingRelease()
    {
        ButtonPressureRelease();
        IsDribbling = false;
    }

    public void ButtonPassClick()
    {
        if (!IsInPossession)
        {
            UpdateSelectedPlayer(changePlayer: true);
            ButtonChangePlayerClick();
            return;
        }

        IsPassPending = true;
        After(RequestSeconds, () => IsPassPending = false);
    }

    public void ButtonChangePlayerClick()
    {
        if (!IsInPossession)
            JustTackle = false;
    }

    public void ButtonPressureClick(bool isDouble)
    {
        if (!IsInPossession)
            PressureLevel = isDouble ? 2 : 1;
    }

    public void ButtonPressureRelease() => PressureLevel = 0;

    public void ButtonPauseClick()
    {
        guiManager.EnablePanel(HudPanel.Pause);
        gameController.AudioSources[MatchSound.Crowd].Pause();
        Ads.Instance?.ShowInterstitialAd();
        Ads.Instance?.ShowBannerAd(AdPosition.TopRight);
        Ads.Instance?.ShowRectBannerAd(AdPosition.BottomRight);
        Clock.Scale = PausedTimeScale;
    }

    public void ButtonUnpauseClick()
    {
        Clock.Scale = 1;
        gameController.cameraSmoothFollow.Node.Active = true;
        gameController.maincamera.Active = true;
        guiManager.DisablePanel(HudPanel.Pause);
        gameController.Play(MatchSound.Crowd);
        Ads.Instance?.HideBannerAd();
        Ads.Instance?.HideRectBannerAd();
    }

    /// <summary>Captions the command buttons for attack or for defence, by who touched the ball last.</summary>
    public void UpdateTextCommandButtons()
    {
        var isOnTheBall = LastPlayerTouch?.HomePlayer == IsPlayerHome;
        guiManager.UpdateLabelText(HudLabel.ShootCaption, isOnTheBall ? "SHOOT" : "TACKLE");
        guiManager.UpdateLabelText(HudLabel.RunCaption, isOnTheBall ? "RUN" : "PRESS");
        guiManager.UpdateLabelText(HudLabel.PassCaption, isOnTheBall ? "PASS" : "CHANGE");
    }
}
