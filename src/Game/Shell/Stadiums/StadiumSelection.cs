using Homeground.Game.Services;

namespace Homeground.Game.Shell.Stadiums;

/// <summary>The choice of stadium: unlocks by fans, the entry fee, the offer of doubled fans, and previews.</summary>
public sealed class StadiumSelection : Component
{
    private const float StartSeconds = 0.3f;

    public required IReadOnlyList<Stadium> Stadiums { get; init; }

    /// <summary>The lock overlay of each stadium.</summary>
    public required IReadOnlyList<Node> StadiumLock { get; init; }

    public required PageCarousel Carousel { get; init; }

    public required Label StadiumNameText { get; init; }

    public required Label StadiumEntryFeeText { get; init; }

    public required Label StadiumPrizesText { get; init; }

    /// <summary>The Play button. Its first two children show only while it can be pressed.</summary>
    public required Button Playutton { get; init; }

    public required Node DoubleRewardsPanel { get; init; }

    /// <summary>The stadium on screen, which may be a locked one.</summary>
    public int currentStadium { get; private set; }

    private static MainMenu Menu => Published.Get<MainMenu>();

    public static void CallRewardDoublesFans() => Ads.Instance?.ShowRewardedVideoAd(RewardOption.DoubleFansOffer);

    /// <summary>Unlocks every stadium that the fans now reach. No unlock is ever taken back.</summary>
    public void Refresh()
    {
        for (var i = 0; i < Stadiums.Count; i++)
        {
            if (HasFansFor(i))
                Prefs.SetFlag(PrefKeys.StadiumLock(i), true);
        }

        ShowLocks();
    }

    public void SelectStadium(int index)
    {
        var stadium = Stadiums[currentStadium = index];
        StadiumNameText.Text = stadium.Name;
        StadiumEntryFeeText.Text = $"ENTRY FEE : {stadium.EntryFee}";
        StadiumPrizesText.Text = $"REWARD    : {stadium.Prize}";
        Playutton.Node.Children[0].Active = Playutton.Node.Children[1].Active = Playutton.Interactable = IsUnlocked(index);
        if (!IsUnlocked(index))
            return;
        Prefs.SetInt(PrefKeys.StadiumPrize, stadium.Prize);
        Prefs.SetInt(PrefKeys.StadiumIndex, index);
    }

    /// <summary>A locked stadium's button. It takes nothing: fans are a threshold.</summary>
    public void BuyByCoins(int index)
    {
        if (!HasFansFor(index))
        {
            Menu.OpenNotEnoughPanel(true);
            return;
        }

        Refresh();
        Carousel.GoTo(index);
        Ads.Instance?.LogEvent($"stadium_unlock_coins_{index}");
    }

    public void DeductStadiumFee()
    {
        var fee = Stadiums[currentStadium].EntryFee;
        if (Prefs.GetInt(PrefKeys.Coins) < fee)
        {
            Menu.OpenNotEnoughPanel(true);
            return;
        }

        Prefs.Add(PrefKeys.Coins, -fee);
        DoubleRewardsPanel.Active = true;
    }

    public void GetRewardFans() => AnswerOffer(fansFactor: 2);

    public void NotNowFans() => AnswerOffer(fansFactor: 1);

    /// <summary>Goes on to the opponent search, or in a tutorial run straight to the match.</summary>
    public void OpenMatchingPanel()
    {
        // The tutorial is a table tennis lesson; a football match is never it, and always has an opponent to find.
        if (Prefs.GetInt(PrefKeys.IsTutorial) == 0 || SportChoice.Current.Sport == Sport.Football)
        {
            Menu.OpenMatchingPanel();
            return;
        }

        Menu.LoadingPanel.SetShown(true);
        Scenes.Load(SceneNumbers.Match);
    }

    public void Back()
    {
        Node.Get<Canvas>().SetShown(false);
        Menu.OpenModePanel();
    }

    public void Preview()
    {
        Prefs.SetInt(PrefKeys.Preview, 1);
        Menu.LoadingPanel.SetShown(true);
        Ads.Instance?.HideBannerAd();
        Ads.Instance?.HideRectBannerAd();
        Scenes.Load(Stadium.SceneOf(currentStadium));
    }

    protected override void OnCreate()
    {
        // Read now: the carousel starts on its first page, which would overwrite the stadium last chosen.
        var chosen = Prefs.GetIndex(PrefKeys.StadiumIndex, Stadiums.Count);
        ShowLocks();
        After(StartSeconds, () =>
        {
            Prefs.SetFlag(PrefKeys.StadiumLock(0), true);
            Refresh();
            Carousel.GoTo(DoubleRewardsPanel.Active ? currentStadium : chosen);
        });
    }

    private bool HasFansFor(int stadium) => Prefs.GetInt(PrefKeys.Fans) >= Stadiums[stadium].FansNeeded;

    private bool IsUnlocked(int stadium) => Prefs.GetFlag(PrefKeys.StadiumLock(stadium));

    private void ShowLocks()
    {
        foreach (var (stadium, overlay) in StadiumLock.Index())
            overlay.Active = !IsUnlocked(stadium) && !HasFansFor(stadium);
    }

    private void AnswerOffer(int fansFactor)
    {
        if (!DoubleRewardsPanel.Active)
            return;
        DoubleRewardsPanel.Active = false;
        Prefs.SetInt(PrefKeys.IdDoubleFans, fansFactor);
        OpenMatchingPanel();
    }
}
