/*
 * Prepares the scene and opens play. OnStart runs SetUp, which applies stored options, colours the
 * court, loads the stadium and, outside a tournament, waits for a short cheer before it gives the
 * first serve to the human's side. StartGame then begins practice, or offers that serve through
 * CallServic. SetUp must have finished by then, since CallServic reads playerServe, which is false
 * until SetUp's last step.
 */
using Homeground.Game.Services;
using Homeground.Game.Shell.Stadiums;
using Homeground.Game.TableTennis.Crowd;

namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    public required IReadOnlyList<ColorScheme> colorSchemes { get; init; }

    public required Coating floor { get; init; }

    public required Coating stadium { get; init; }

    public required Coating court { get; init; }

    /// <summary>The banner that tells how many points win.</summary>
    public required Node firstto5 { get; init; }

    private SpctrAnimController? Spectators => Scenes.Find<SpctrAnimController>();

    public void StartGame()
    {
        if (IsPractice)
            StartPractice();
        if (IsPractice || isReady)
            return;
        // Lets a match start only once; a second CallServic would offer another serve and move the
        // rotation on.
        isReady = true;

        // The score is up while the first serve is still owed, not only once it has been made.
        player.ShowMatchHud();
        CallServic();
    }

    public void Firttto5()
    {
        if (!IsPractice)
            firstto5.Active = true;
    }

    public void SetColorScheme()
    {
        // With no schemes listed, the colours stay as they are.
        if (colorSchemes.Count > 0)
            (floor.Color, stadium.Color, court.Color) = Run.ArtDice.Pick(colorSchemes);
    }

    private IEnumerable<Wait> SetUp()
    {
        if (Prefs.GetFlag(PrefKeys.ControlsType) && !IsPractice)
            SwipeInputScript.Active = swipeControl = true;
        HideServeControls();
        Ads.Instance?.HideBannerAd();
        Ads.Instance?.HideLongRectBannerAd();
        HideRallyControls();
        // Serve reads these spots for each new ball, so doubles must replace them before the first
        // serve.
        if (isDouble)
            (spawnPos, opponentSpawnPos) = (PlayerDoubleBallSpwan, OpponentDoubleBallSpwn);
        HideConfetti();
        SetColorScheme();
        // With change false, these two calls only apply the stored options; true would flip them.
        SetAudio(change: false);
        SetHaptic(change: false);
        Bonus?.diamondsLabel.Node.Active = false;
        Scenes.LoadOnTop(Stadium.SceneOf(Prefs.GetIndex(PrefKeys.StadiumIndex, Stadium.Count)));

        if (!IsTournament)
            yield return Wait.For(OpenWithACheer());
        _uihandler.LoadingPanel.Active = false;
        Ads.Instance?.HideAllBanners();
        if (IsPractice)
            SetUpPractice();
        playerServe = true;
    }

    /// <summary>
    /// Holds up the rest of SetUp for about 0.7 seconds, with the loading panel up throughout.
    /// </summary>
    private IEnumerable<Wait> OpenWithACheer()
    {
        _uihandler.LoadingPanel.Active = true;
        cameraMovement.Node.Active = true;
        yield return Wait.Seconds(0.1f);
        Spectators?.PlayPointClebration();
        yield return Wait.Seconds(0.5f);
        scorePointAudio.PlayOnce(PointCelebration);
        yield return Wait.Seconds(0.1f);
    }
}
