using Homeground.Game.Services;

namespace Homeground.Game.Shell;

public sealed partial class MainMenu
{
    private const float TournamentLoadSeconds = 2;
    private const float TutorialLoadSeconds = 1.5f;

    /// <param name="GameType">0 for a quick or singles match, anything else for doubles.</param>
    public void SelectMode(int GameType)
    {
        SetMode(isQuick: GameType == 0, isDoubles: GameType != 0);
        PlayButtonSound();
        instantiatePanel(StadiumSelection);
    }

    public void LoadTournament()
    {
        SetMode(isTournament: true);
        LoadingPanel.SetShown(true);
        Hide(ModePanel);
        if (Ads.Instance is { } ads)
        {
            ads.HideBannerAd();
            ads.LogEvent("m_tournament_select");
            if (RoundSplahAdT % 2 == 0)
                ads.ShowInterstitialAd();
        }

        RoundSplahAdT++;
        LoadMatchAfter(TournamentLoadSeconds);
    }

    /// <summary>Starts the table tennis tutorial, as a singles match whatever was played last.</summary>
    public void PlayToturial()
    {
        SetMode(isQuick: true);
        Prefs.SetInt(PrefKeys.IsTutorial, 1);
        LoadingPanel.SetShown(true);
        LoadMatchAfter(TutorialLoadSeconds);
    }

    public void SetMatchTime(int time) => Prefs.SetInt(PrefKeys.GameTime, time);

    /// <summary>Writes every mode flag, so that nothing of the last match's mode carries over.</summary>
    private void SetMode(bool isQuick = false, bool isDoubles = false, bool isTournament = false)
    {
        Prefs.SetFlag(PrefKeys.Quickmatch, isQuick);
        Prefs.SetFlag(PrefKeys.Doublesgame, isDoubles);
        Prefs.SetFlag(PrefKeys.Tournament, isTournament);
        Prefs.SetFlag(PrefKeys.Penalty, false);
    }

    private void LoadMatchAfter(float seconds) => After(seconds, () => Scenes.LoadAsync(SceneNumbers.Match));
}
