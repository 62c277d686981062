using Homeground.Game.Competitions.Career;
using Homeground.Game.Services;

namespace Homeground.Game.Football.Flow;

public sealed partial class GamplayManager
{
    public required Template LevelUpPrefaeb { get; init; }

    /// <summary>
    /// The level-up pop-up, built with the scene and switched off until a win brings it: built then, it held up the picture
    /// in which the result comes.
    /// </summary>
    private Node? levelUpAhead;

    /// <summary>Above 0 if the home team has won, on goals or else on penalties; below 0 if it has lost.</summary>
    public int HomeLead => HomeScore != AwayScore ? HomeScore - AwayScore : HomePenaltyScore - AwayPenaltyScore;

    /// <summary>Leaves the match, and with it any career level.</summary>
    public void LoadScene(int sceneIndex)
    {
        CareerManager.IsCareer = false;
        ContinueCareer(sceneIndex);
    }

    /// <summary>Leaves the match, and stays in the career.</summary>
    public void ContinueCareer(int sceneIndex)
    {
        Clock.Scale = 1;
        guiManager.LeaveFor(sceneIndex);
        Ads.Instance?.HideAllBanners();
    }

    private IEnumerable<Wait> ShowResult()
    {
        var prize = Prefs.GetAmount(PrefKeys.StadiumPrize);
        Prefs.SetFlag(PrefKeys.DoublesLockState, true);
        // The names that the scoreboard has shown all match, although the first lesson may have named a guest since.
        var home = HomeSide with { Name = guiManager.labelTexts[HudLabel.ScoreboardHomeName].Text };
        var away = AwaySide with
        {
            Name = guiManager.labelTexts[HudLabel.ScoreboardAwayName].Text,
            Logo = Offline ? dummyPlayer1Sprite : AwaySide.Logo,
        };
        guiManager.CompletePanelQuickMatch.Show(home, away, HomeLead, prize);
        if (HomeLead > 0)
            RewardWin(prize);
        else if (HomeLead < 0)
            Ads.Instance?.LogEvent(IsPenaltyMatch ? "penalty_home_loos" : "quick_home_loos");
        yield return Wait.Seconds(1);

        PlayMusic();
        guiManager.objects[HudObject.SecondHalfControl].Active = false;
        guiManager.objects[HudObject.EndOfMatchControls].Active = true;
        AdvanceMission(from: 0);
        if (IsPenaltyMatch)
            AdvanceMission(from: 1);
    }

    private void RewardWin(int prize)
    {
        AdvanceMission(from: 2);
        Prefs.Add(PrefKeys.Coins, prize);
        Prefs.SetFlag(PrefKeys.TournamentLockState, true);
        Ads.Instance?.LogEvent(IsPenaltyMatch ? "penalty_home_Win" : "quick_home_Win");
        var wins = Prefs.Add(WinsKey, 1);
        if (CareerManager.IsCareer)
        {
            Prefs.Add(PrefKeys.CareerProgressValue, 1);
            guiManager.RematchButton.Active = guiManager.CareerContinue.Active = false;
        }

        if (BringsLevelUp(wins))
            ShowLevelUp();
    }

    /// <summary>The count of the player's wins of this kind of match.</summary>
    private string WinsKey => IsPenaltyMatch ? PrefKeys.PenaltyWin : PrefKeys.QuicMatchWin;

    /// <summary>Every second win of a kind brings a level-up.</summary>
    private static bool BringsLevelUp(int wins) => wins % 2 == 0;

    /// <summary>A match outside a tournament may end in a level-up; a tournament's rounds end on its bracket instead.</summary>
    private void BuildLevelUpAhead()
    {
        if (!IsTournamentCalled)
            levelUpAhead = LevelUpPrefaeb.SpawnSwitchedOff(Scenes.Active.Root);
    }

    /// <summary>Paints the level-up while the final score shows, if the win brings it, rather than in the picture of the result.</summary>
    private void PaintLevelUpAhead()
    {
        if (HomeLead > 0 && BringsLevelUp(Prefs.GetInt(WinsKey) + 1) && levelUpAhead is { IsDestroyed: false } popUp)
            Run.State<PicturesAhead>().Paint(popUp);
    }

    /// <summary>Switches on the pop-up built ahead, or else builds one: each one pays as it comes to life.</summary>
    private void ShowLevelUp()
    {
        if (levelUpAhead is { IsDestroyed: false } popUp)
            popUp.Active = true;
        else
            LevelUpPrefaeb.Spawn();
        levelUpAhead = null;
    }

    /// <summary>The missions, in order: finish a match, finish a penalty match, win a match.</summary>
    private void AdvanceMission(int from)
    {
        if (Prefs.GetInt(PrefKeys.Dailytask) == from)
            Prefs.SetInt(PrefKeys.Dailytask, from + 1);
    }

    private void PlayMusic()
    {
        Play(MatchSound.Music);
        AudioSources[MatchSound.Crowd].Stop();
    }
}
