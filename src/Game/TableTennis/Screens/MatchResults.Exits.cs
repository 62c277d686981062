using Homeground.Game.Competitions.Career;
using Homeground.Game.Services;

namespace Homeground.Game.TableTennis.Screens;

public sealed partial class MatchResults
{
    private const int AcceptancesInTen = 3;

    /// <summary>The exit that opened the offer, which is taken once the offer has been answered.</summary>
    private Action? pendingExit;
    private Routine? request;
    private bool hasLeft;

    public required Template MAtchingPanel { get; init; }

    public required Template MAtchingPanelDoubeles { get; init; }

    public required Node RequestPanel { get; init; }

    public required Node RequestResultPanel { get; init; }

    public required Node AcceptText { get; init; }

    public required Node RejectTextl { get; init; }

    /// <summary>Searches for a new opponent; after a career match, goes home.</summary>
    public void Countinue()
    {
        Clock.Scale = 1;
        Leave(CareerManager.IsCareer ? LoadMenu : SearchAgain);
    }

    public void Home() => Leave(LoadMenu);

    public void Rematch() => Leave(() =>
    {
        request?.Stop();
        request = Start(Request());
    });

    /// <summary>Withdraws a rematch request.</summary>
    public void CallCanell()
    {
        request?.Stop();
        RequestPanel.Active = RequestResultPanel.Active = false;
    }

    private static void AnnounceContinue()
    {
        Ads.Instance?.HideAllBanners();
        Ads.Instance?.LogEvent("continue");
    }

    private void Leave(Action exit)
    {
        if (hasLeft)
            return;
        pendingExit = exit;
        if (isrewardDone)
            ResumeExit();
        else
            AskAboutReward();
    }

    private void ResumeExit()
    {
        var exit = pendingExit;
        pendingExit = null;
        exit?.Invoke();
    }

    private IEnumerable<Wait> PlayNextWaitAction()
    {
        GetRewardPopUp.Active = false;
        yield return Wait.Seconds(1);
        ResumeExit();
    }

    private void LoadMenu()
    {
        hasLeft = true;
        Ads.Instance?.HideAllBanners();
        Scenes.Load(SceneNumbers.Menu);
    }

    private void SearchAgain()
    {
        hasLeft = true;
        PayWhatIsDue();
        Node.Get<Canvas>().SetShown(false);
        AnnounceContinue();
        (Prefs.GetInt(PrefKeys.Doublesgame) != 0 ? MAtchingPanelDoubeles : MAtchingPanel).Spawn();
    }

    /// <summary>The simulated opponent thinks a rematch over.</summary>
    private IEnumerable<Wait> Request()
    {
        RequestPanel.Active = true;
        yield return Wait.Seconds(Dice.Roll(3, 5));
        var accepts = Dice.Index(10) < AcceptancesInTen;
        (RequestPanel.Active, RequestResultPanel.Active) = (false, true);
        (AcceptText.Active, RejectTextl.Active) = (accepts, !accepts);
        yield return Wait.Seconds(accepts ? 2 : 1);
        if (accepts)
        {
            Countinue();
            AnnounceContinue();
        }

        RequestResultPanel.Active = false;
    }
}
