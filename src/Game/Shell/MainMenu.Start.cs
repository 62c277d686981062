/*
 * Brings the menu up in a coroutine: it greets the player, shows the home screen or the stadium
 * selection, then runs the remaining steps one to a frame while the home panel takes no input.
 * GreetPlayer sets the shared field first when FirstTime is 0, and the later steps read it to
 * leave out the wheel, the rating prompt and the return to a competition. The competition's panel
 * opens last, just before input is given back.
 */
using Homeground.Game.Competitions.Career;
using Homeground.Game.Competitions.Challenges;
using Homeground.Game.Football.Flow;
using Homeground.Game.Services;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Game.Shell;

public sealed partial class MainMenu
{
    private const int FirstCoins = 5000;
    private const int FirstGems = 100;
    private const int LastLaunchToAskForARating = 4;

    /// <summary>Whether the start sequence has run to its end.</summary>
    public bool IsReady { get; private set; }

    private static bool ReturnsToCareer => CareerManager.IsCareer || CareerManager.IsRewardOwed;

    private IEnumerable<Wait> StartSequence()
    {
        GreetPlayer();
        yield return Wait.Frame;
        yield return Wait.For(ShowFirstScreen());
        HomePanel.TakesInput = false;
        Action[] steps =
        [
            ShowCoinText,
            ShowLevel,
            () => Ads.Instance?.LogEvent("mainMenu"),
            OfferWheelAndRating,
            RetryAdService,
            () => MenuCharacter = SpawnCharacter(CharacterSaveManager.SelectedCharacter),
            () => GamplayManager.Offline = false,
        ];
        foreach (var step in steps)
        {
            yield return Wait.Frame;
            step();
        }

        yield return Wait.Frames(2);
        ReturnToCompetition();
        IsReady = HomePanel.TakesInput = true;
    }

    private void GreetPlayer()
    {
        Prefs.SetInt(PrefKeys.IsTutorial, 0);
        if (Prefs.GetInt(PrefKeys.FirstTime) != 0)
        {
            PlayAsGuest();
            return;
        }

        Prefs.SetInt(PrefKeys.Coins, FirstCoins);
        Prefs.SetInt(PrefKeys.Gems, FirstGems);
        // Backtomain reads this a frame later and then leaves the banners as they are.
        first = true;
        OpenProfile();
    }

    private IEnumerable<Wait> ShowFirstScreen()
    {
        if (Prefs.GetInt(PrefKeys.Preview) == 0)
        {
            Backtomain();
            yield break;
        }

        Prefs.SetInt(PrefKeys.Preview, 0);
        // A stored 1 reopens the selection for doubles and 0 for a quick match; SelectMode
        // rewrites the other mode flags too, so a tournament flag is cleared.
        SelectMode(Prefs.GetInt(PrefKeys.Doublesgame));
        yield return Wait.Frames(2);
        // The other path gets this banner from Backtomain, which is not called here.
        Ads.Instance?.ShowLongRectBannerAd(AdPosition.Bottom);
    }

    private void ShowLevel()
    {
        if (!Prefs.HasInt(PrefKeys.Level))
            Prefs.SetInt(PrefKeys.Level, 1);
        Leveltext.Text = $"{Prefs.GetInt(PrefKeys.Level)}";
    }

    private void OfferWheelAndRating()
    {
        // ReturnToCompetition opens a panel of its own later in the sequence, so the wheel must
        // stay shut for the same conditions.
        if (ReturnsToCareer || ChallengeManager.isChallenges || first || isLuckyWheelDon)
            return;
        instantiatePanel(LuckWheelPanel);
        // Sessions 2 to 4 qualify. The prompt is opened second so that it lies over the wheel.
        if (Prefs.GetInt(PrefKeys.Session) is > 1 and <= LastLaunchToAskForARating && Prefs.GetInt(PrefKeys.ReviewDone) == 0)
            instantiatePanel(InappReview);
    }

    private static void RetryAdService()
    {
        if (Ads.Instance is { isSdkinit: false } ads)
            ads.InitBranteSDk();
    }

    private void ReturnToCompetition()
    {
        if (first)
            return;
        if (ReturnsToCareer)
            instantiatePanel(CareerPanel);
        else if (ChallengeManager.isChallenges)
            instantiatePanel(ChallengePanel);
    }
}
