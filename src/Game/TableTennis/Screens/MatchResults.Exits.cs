using Homeground.Game.Competitions.Career;
using Homeground.Game.Services;

namespace Homeground.Game.TableTennis.Screens;

public sealed partial class MatchResults
{
    private const int AcceptancesInTen = 3;

    // The exit that opened the offer, which is taken once the offer has been answered.
    private bool isnext;
    private bool isRematch;
    private bool ishome;

    /// <summary>Whether the screen has been left.</summary>
    private bool once;

    /// <summary>Whether the rematch request has been withdrawn.</summary>
    private bool Cancell;

    private Routine? request;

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
        if (!MayLeave(ref isnext))
            return;

        if (CareerManager.IsCareer)
            Home();
        else
            SearchAgain();
    }

    public void Home()
    {
        if (!MayLeave(ref ishome))
            return;

        once = true;
        Ads.Instance?.HideAllBanners();
        Scenes.Load(SceneNumbers.Menu);
    }

    public void Rematch()
    {
        if (!MayLeave(ref isRematch))
            return;

        request?.Stop();
        Cancell = false;
        request = Start(Request());
    }

    /// <summary>Withdraws a rematch request.</summary>
    public void CallCanell()
    {
        Cancell = true;
        RequestPanel.Active = RequestResultPanel.Active = false;
    }

    private static void AnnounceContinue()
    {
        Ads.Instance?.HideAllBanners();
        Ads.Instance?.LogEvent("continue");
    }

    /// <summary>Until the offer has been answered, an exit is only remembered, and the offer is made.</summary>
    private bool MayLeave(ref bool exit)
    {
        isnext = isRematch = ishome = false;
        if (isrewardDone)
            return !once;

        exit = true;
        AskAboutReward();
        return false;
    }

    private void ResumeExit()
    {
        if (isnext)
            Countinue();
        else if (isRematch)
            Rematch();
        else if (ishome)
            Home();
    }

    private IEnumerable<Wait> PlayNextWaitAction()
    {
        GetRewardPopUp.Active = false;
        yield return Wait.Seconds(1);
        ResumeExit();
    }

    private void SearchAgain()
    {
        once = true;
        Node.Get<Canvas>().SetShown(false);
        AnnounceContinue();
        (Prefs.GetInt(PrefKeys.Doublesgame) != 0 ? MAtchingPanelDoubeles : MAtchingPanel).Spawn();
    }

    /// <summary>The simulated opponent thinks a rematch over.</summary>
    private IEnumerable<Wait> Request()
    {
        RequestPanel.Active = true;
        yield return Wait.Seconds(Dice.Roll(3, 5));
        if (Cancell)
            yield break;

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
