/*
 * Shows the challenges as a path of tiles and starts the one that is due. The saved ChallengeIndex
 * splits the tiles into completed, current and locked, and the current one alone gets a play
 * button. Pressing it records the intent, sets the mode preferences and loads the match scene. The
 * intent is kept in the run's state, not in this component, so it does not depend on the menu's
 * objects.
 */
using Homeground.Game.Services;

namespace Homeground.Game.Competitions.Challenges;

/// <summary>The menu's list of target challenges, which are played in order.</summary>
public sealed class ChallengeManager : Component
{
    /// <summary>Whether the next match scene runs a challenge.</summary>
    public static bool isChallenges
    {
        get => Run.Current.State<Intent>().IsChallenge;
        set => Run.Current.State<Intent>().IsChallenge = value;
    }

    public required IReadOnlyList<ChallengeLevel> All_Challenges { get; init; }
    public required ScrollView scroller { get; init; }

    public void ActionButtonClick(int index)
    {
        isChallenges = true;
        Prefs.SetInt(PrefKeys.Quickmatch, 0);
        Prefs.SetInt(PrefKeys.Tournament, 0);
        // The one mode preference raised here; SetCareerFalse lowers it again when the player
        // leaves the list.
        Prefs.SetInt(PrefKeys.IsTutorial, 1);
        Prefs.SetInt(PrefKeys.Doublesgame, 0);
        _Sound_player.instance?.buttonsound.Play();
        Ads.Instance?.LogEvent($"challengeSelect_{index}");
        LoadLocalScene();
    }

    /// <summary>Leaves the list for the home screen.</summary>
    public void SetCareerFalse()
    {
        isChallenges = false;
        Prefs.SetInt(PrefKeys.IsTutorial, 0);
        Node.Get<Canvas>().SetShown(false);
        MainMenu.instance?.Backtomain();
    }

    protected override void OnStart() => Start(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        var current = Prefs.GetAmount(PrefKeys.ChallengeIndex);
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give
        // 0.
        scroller.Progress = (float)current / All_Challenges.Count;
        yield return Wait.Frame;
        foreach (var (i, tile) in All_Challenges.Index())
        {
            // With 3 won, tiles 0 to 2 are complete, tile 3 is current and the rest are locked.
            // Once all are won, no index equals the count and no button appears.
            tile.stateImage.Sprite = i < current ? tile.completeprite : i == current ? tile.currentsprite : tile.lockspprite;
            if (i < current)
                tile.FiilImage.Fill = 1;
            else if (i == current)
                tile.PlayButtonPrefabe.Spawn(tile.Node).Clicked += () => ActionButtonClick(Prefs.GetInt(PrefKeys.ChallengeIndex));
        }
    }

    private static void HideBanner() => Ads.Instance?.HideLongRectBannerAd();

    private void LoadLocalScene()
    {
        HideBanner();
        MainMenu.instance?.LoadingPanel.SetShown(true);
        Scenes.LoadAsync(SceneNumbers.Match);
    }

    private sealed class Intent
    {
        public bool IsChallenge { get; set; }
    }
}
