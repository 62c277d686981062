using Homeground.Game.Football.Penalties;
using Homeground.Game.Football.Players;
using Homeground.Game.Football.Powers;
using Homeground.Game.Football.Tutorial;
using Homeground.Game.Services;

namespace Homeground.Game.Football.Flow;

public sealed partial class GamplayManager
{
    private const int SpectatorsAboveMegabytes = 2199;

    /// <summary>The crowd's volume and the music's at each step of the fade from the one to the other.</summary>
    private static readonly (float Crowd, float Music)[] CrossFade = [(0.3f, 0.8f), (0.4f, 0.6f), (0.5f, 0.4f), (0.5f, 0.2f)];

    private bool skipcutScene;
    private Node? Spectators;

    /// <summary>The group whose children are the referees' spots in the line-up.</summary>
    public required Node RefereePerfilados { get; init; }

    public required Template<Gameplay_Toturial> ToturialAsset { get; init; }

    public required Template<Penalty_Toturial> ToturialPenalty { get; init; }

    public Gameplay_Toturial? ToturialPanel { get; private set; }

    /// <summary>Whether this is the first match ever played, with its lessons.</summary>
    public bool IsGameplayToturial { get; private set; }

    /// <summary>Leaves out what is left of the intro, from the end of the shot that is running.</summary>
    public void SkipCutscene()
    {
        fadoutimage.Active = skipcutScene = true;
        guiManager.SkipButton.Active = false;
    }

    private IEnumerable<Wait> MatchIntro()
    {
        LineUp();
        yield return Wait.For(ShowVersus());
        if (IsPenaltyMatch)
        {
            yield return Wait.For(GoStraightToPenalties());
            EndCrowdShow();
            yield break;
        }

        yield return Wait.For(TourTheLineUp());
        yield return Wait.For(TakePlaces());
        yield return Wait.For(KickOff());
        matchInit = fadoutimage.Active = false;
        EndCrowdShow();
        yield return Wait.For(Prefs.GetInt(PrefKeys.Istoturial) == 0 ? BeginLessons() : OfferComputerPower());
    }

    private void LineUp()
    {
        GenerateModels(ModelScale);
        matchController.ShowPlayers(true);
        Spectators ??= Scenes.Tagged("Spectators").FirstOrDefault();
        Spectators?.Active = Run.Device.MemoryMegabytes > SpectatorsAboveMegabytes;
        matchController.IsGoalkeeperBall = false;
        foreach (var slider in guiManager.sliders)
            slider.Value = 0.5f;
        guiManager.objects[HudObject.TacticsBoard].Scaled(matchController.IsPlayerHome ? 1 : -1, 1, 1);
        AudioSources[MatchSound.Crowd].Volume = 0.2f;
        Play(MatchSound.Crowd);
        RefereePerfilados.Active = !IsToturial;
        PoseInit(TeamPose.LineUp);
    }

    /// <summary>The flags, flashes and ticker tape greet the teams' line-up; play goes on without them.</summary>
    private void EndCrowdShow() => Spectators?.Active = false;

    private IEnumerable<Wait> ShowVersus()
    {
        ShowSides();
        ShowHalf();
        UpdateScoreBoard();
        guiManager.DisableActivePanels(panelToKeep: HudPanel.Transition);
        guiManager.SkipButton.Active = !IsToturial && !IsPenaltyMatch && !Offline;
        if (!IsToturial)
            guiManager.EnablePanel(HudPanel.Versus);
        Ads.Instance?.HideLongRectBannerAd();
        Ads.Instance?.ShowBannerAd(AdPosition.TopRight);
        Ads.Instance?.ShowRectBannerAd(AdPosition.Bottom);
        yield return Wait.Seconds(1);

        guiManager.DisablePanel(HudPanel.Transition);
        if (!Offline)
            yield return Wait.Seconds(3);

        guiManager.DisablePanel(HudPanel.Versus);
        Ads.Instance?.HideBannerAd();
        Ads.Instance?.HideRectBannerAd();
    }

    /// <summary>Sets up a goalless second half with no time left, which the clock ends with a shoot-out.</summary>
    private IEnumerable<Wait> GoStraightToPenalties()
    {
        Log.LogDebug("p1");
        Log.LogDebug("p2");
        fadoutimage.Active = true;
        RefereePerfilados.Active = false;
        RefereeParent.Node.Active = true;
        matchController.ResetPlayers(isHomeBall: true);
        yield return Wait.Seconds(1);

        Log.LogDebug("p2");
        matchController.RunMatch();
        (MatchTimer, MatchHalf, HomeScore, AwayScore) = (0, 2, 0, 0);
        Log.LogDebug("p4");
        Start(TimerRun());
    }

    private IEnumerable<Wait> TourTheLineUp()
    {
        maincamera.Active = true;
        fadoutimage.Active = false;
        if (IsToturial)
        {
            matchController.ResetPlayers(isHomeBall: true);
            yield return Wait.Seconds(0.5f);
            matchController.ShowPlayers(false);
        }

        cameraSmoothFollow.BeginFlyIn();
        if (!skipcutScene && !Offline)
            yield return Wait.Seconds(IsToturial ? 4 : 3);

        // Nothing from here on can be skipped.
        guiManager.SkipButton.Active = false;
        guiManager.SkipCutSceneUI.Active = !IsToturial;
        if (IsToturial || Offline)
            yield break;

        cameraSmoothFollow.positionID = CameraMode.Pan;
        if (!skipcutScene)
            yield return Wait.Seconds(6);
        guiManager.EnablePanel(HudPanel.Transition);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerable<Wait> TakePlaces()
    {
        guiManager.DisablePanel(HudPanel.Transition);
        fadoutimage.Active = RefereePerfilados.Active = false;
        if (!IsToturial)
        {
            RefereeParent.Node.Active = true;
            matchController.ResetPlayers(isHomeBall: true);
        }

        if (Offline)
            yield break;

        cameraSmoothFollow.positionID = IsToturial ? CameraMode.Follow : CameraMode.KickOff;
        yield return Wait.Seconds(0.5f);
        var (crowd, music) = (AudioSources[MatchSound.Crowd], AudioSources[MatchSound.Music]);
        foreach (var volumes in CrossFade)
        {
            (crowd.Volume, music.Volume) = volumes;
            yield return Wait.Seconds(0.25f);
        }

        music.Stop();
        music.Volume = 0.3f;
        yield return Wait.Seconds(0.25f);
    }

    private IEnumerable<Wait> KickOff()
    {
        ViewHalf(1);
        yield return Wait.Seconds(0.75f);
        if (IsToturial)
            yield break;

        Play(MatchSound.Whistle);
        guiManager.EnablePanel(HudPanel.Scoreboard);
        guiManager.SkipCutSceneUI.Active = false;
        if (!Offline)
            yield return Wait.Seconds(1);
        StartPlay();
    }

    private IEnumerable<Wait> OfferComputerPower()
    {
        if (SPowerController.instance is not { } powers)
            yield break;
        yield return Wait.Seconds(4);
        if (Dice.Roll(0, 1) == 0)
            powers.AIPowerHandler_.MidAIPowerUse();
    }

    private IEnumerable<Wait> BeginLessons()
    {
        Prefs.SetFlag(PrefKeys.Istoturial, true);
        ToturialPanel = ToturialAsset.Spawn();
        Prefs.SetFlag(PrefKeys.Quickmatch, true);
        yield return Wait.Seconds(2);
        IsGameplayToturial = true;
        ToturialPanel.PopUpToturil(Lesson.Move);
    }
}
