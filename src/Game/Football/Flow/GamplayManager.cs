using Homeground.Game.Competitions.Tournament;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;
using Homeground.Game.Football.Powers;
using Homeground.Game.Services;

namespace Homeground.Game.Football.Flow;

/// <summary>The director of one football match: its mode, kits, intro, clock, halves and result.</summary>
public sealed partial class GamplayManager : Component
{
    private bool matchInit;

    public static GamplayManager? instance => Published.Find<GamplayManager>();

    /// <summary>Whether the match was started from the no-internet panel. It lasts for the run.</summary>
    public static bool Offline
    {
        get => Run.Current.State<OfflineState>().IsOffline;
        set => Run.Current.State<OfflineState>().IsOffline = value;
    }

    /// <summary>Whether the scene is a tutorial pitch, with no ceremony, restarts or goals.</summary>
    public bool IsToturial { get; init; }

    public required string GameTitle { get; init; }

    public int TrophyID { get; init; }

    public required IReadOnlyDictionary<MatchSound, Speaker> AudioSources { get; init; }

    public required SmoothFollow cameraSmoothFollow { get; init; }

    /// <summary>The camera that shows the ground while the match camera is off.</summary>
    public required Node maincamera { get; init; }

    /// <summary>Covers the screen while the pitch is set up anew.</summary>
    public required Node fadoutimage { get; init; }

    public required RefereeController RefereeParent { get; init; }

    public required Template<TournamentManager> _tournamentManager { get; init; }

    public required Node PowerButton { get; init; }

    public required Template<SPowerController> SuperPowercontroller { get; init; }

    /// <summary>Whether the match is nothing but a shoot-out.</summary>
    public bool IsPenaltyMatch { get; private set; }

    private MatchManager matchController => Run.Get<MatchManager>();

    private UiHander guiManager => Run.Get<UiHander>();

    public void Play(MatchSound sound) => AudioSources[sound].Play();

    public void StartQuickMatch()
    {
        if (matchInit)
            return;
        skipcutScene = false;
        StartMatch();
    }

    public void StartPenalty()
    {
        if (matchInit)
            return;
        IsPenaltyMatch = true;
        StartMatch();
    }

    protected override void OnCreate()
    {
        Publish();
        BuildBracketAhead();
        BuildLevelUpAhead();
    }

    protected override void OnStart() => Start(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        if (Prefs.GetInt(PrefKeys.Istoturial) == 0)
        {
            Prefs.SetFlag(PrefKeys.Quickmatch, true);
            Prefs.SetFlag(PrefKeys.SpowerState, true);
        }

        yield return Wait.Frame;
        Scenes.LoadOnTop(GroundScene());
        TeamDataObjects = [.. TeamDataParent.AllBelow<TeamDataObject>()];
        Clock.Scale = 1;
        Play(MatchSound.Music);
        for (var label = HudLabel.FirstGameTitle; label <= HudLabel.LastGameTitle; label++)
            guiManager.UpdateLabelText(label, GameTitle);

        yield return Wait.Frames(2);
        foreach (var spot in RefereePerfilados.Children)
            SpawnReferee(spot, ModelScale);

        yield return Wait.Frames(2);
        RefereePerfilados.Active = false;

        yield return Wait.Frames(3);
        yield return Wait.For(ChooseMode());
    }

    /// <summary>The ground is stored as a distance from the match scene. One that leads to no stadium reads as the first.</summary>
    private int GroundScene() => SceneNumbers.Match + Prefs.GetInt(PrefKeys.GroundScene, 1) is
        var scene and >= SceneNumbers.FirstStadium and <= SceneNumbers.LastStadium ? scene : SceneNumbers.FirstStadium;

    private IEnumerable<Wait> ChooseMode()
    {
        // With no mode stored, nothing else would ever take the loading screen down.
        if (Prefs.GetFlag(PrefKeys.Quickmatch) || !(Prefs.GetFlag(PrefKeys.Tournament) || Prefs.GetFlag(PrefKeys.Penalty)))
        {
            ChooseKits();
            After(0.1f, StartQuickMatch);
            yield return Wait.Frames(2);
            Ads.Instance?.LogEvent("quick_Match_start");
            yield return Wait.Frame;
            SetUpPowers();
        }
        else if (Prefs.GetFlag(PrefKeys.Tournament))
        {
            ChooseKits();
            OpenTournament();
            yield return Wait.Frame;
            SetUpPowers();
        }
        else
        {
            ChooseKits();
            After(1, StartPenalty);
            Ads.Instance?.LogEvent("penalty_start");
        }
    }

    /// <summary>For a quick or tournament match: a "Penalty" flag left over from a match before takes nothing away.</summary>
    private void SetUpPowers()
    {
        if (Prefs.GetFlag(PrefKeys.SpowerState))
            SuperPowercontroller.Spawn();
        else
            PowerButton.Active = false;
    }

    private void StartMatch()
    {
        matchInit = true;
        ResetScoreAndClock();
        Start(MatchIntro());
        guiManager.LoadingScreen.Node.Active = false;
    }

    private sealed class OfflineState
    {
        public bool IsOffline { get; set; }
    }
}
