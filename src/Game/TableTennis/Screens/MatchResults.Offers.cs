using Homeground.Game.Services;

namespace Homeground.Game.TableTennis.Screens;

public sealed partial class MatchResults
{
    private const int CountdownSeconds = 5;

    private Offer RewardIndex;

    /// <summary>Whether the countdown is over, or has been called off: by a skip, by an answer, or by a video that the player chose.</summary>
    private bool skipreward;

    /// <summary>Whether the offer has been taken or declined, so that the exits act at once.</summary>
    private bool isrewardDone;

    private enum Offer
    {
        Fans,
        Gems,
        Coins,
    }

    public required Node GetRewardPopUp { get; init; }

    public required Label RewardInfoDisplayTxt { get; init; }

    /// <summary>The countdown to a video that starts by itself.</summary>
    public required Node AutoReawardPopUp { get; init; }

    public required Label TimeText { get; init; }

    public required Image SelectedCurrencyImage { get; init; }

    /// <summary>The pictures of fans, gems and coins.</summary>
    public required IReadOnlyList<Sprite> AllCurrencySprites { get; init; }

    // The buttons that double a reward for a video.
    public required Node txcoinBtn { get; init; }

    public required Node txgemBtn { get; init; }

    public required Node txfansBtn { get; init; }

    /// <summary>The picture of the currency that is on offer; after a loss, of the stake.</summary>
    public Sprite OfferedCurrency => AllCurrencySprites[(int)(iswin ? RewardIndex : Offer.Coins)];

    /// <summary>Whether a video is about to start by itself.</summary>
    public bool IsCountingDown => AutoReawardPopUp.Active && !skipreward && !IsCountdownHeld;

    /// <summary>
    /// A result pays for one video, so none starts by itself while an announcement hides the other choices, or while the stake,
    /// which it would not bring back, is on offer.
    /// </summary>
    private bool IsCountdownHeld => announcements.Exists(popup => !popup.IsDestroyed) || (GetRewardPopUp.Active && !iswin);

    private RewardOption DoublingOnOffer => RewardIndex switch
    {
        Offer.Gems => RewardOption.DoubledGems,
        Offer.Coins => RewardOption.DoubledCoins,
        _ => RewardOption.DoubledFans,
    };

    public void Yes_GetReward() => ShowVideo(iswin ? DoublingOnOffer : RewardOption.StakeBack);

    public void NO_GetReward()
    {
        EndRewardStep();
        GetRewardPopUp.Active = false;
        ResumeExit();
    }

    public void TxCoin() => ShowVideo(RewardOption.DoubledCoins);

    public void TxGem() => ShowVideo(RewardOption.DoubledGems);

    public void TxFans() => ShowVideo(RewardOption.DoubledFans);

    public void skipAutoReward()
    {
        Ads.Instance?.ShowInterstitialAd();
        CloseAutoRewardPanel();
    }

    private void AskAboutReward()
    {
        if (iswin)
        {
            RewardIndex = (Offer)Dice.Index(3);
            var wereFansDoubledAlready = FansFactor != 1;
            if (RewardIndex == Offer.Fans && wereFansDoubledAlready)
                RewardIndex = Offer.Coins;
            Prefs.SetInt(PrefKeys.IdDoubleFans, 1);
        }

        RewardInfoDisplayTxt.Text = iswin ? $"Do you want to Double {RewardIndex}. ?" : "Claim your Stack Back. ?";
        SelectedCurrencyImage.Sprite = AllCurrencySprites[(int)RewardIndex];
        GetRewardPopUp.Active = true;
    }

    private IEnumerable<Wait> OpenAutoRewardPanel()
    {
        SelectedCurrencyImage.Sprite = AllCurrencySprites[(int)RewardIndex];
        AutoReawardPopUp.Active = true;
        for (var time = CountdownSeconds; time > 0 && !skipreward; time--)
        {
            TimeText.Text = $"{time} sec";
            do
                yield return Wait.RealSeconds(1);
            while (IsCountdownHeld);
        }

        if (!skipreward)
            ShowVideo(DoublingOnOffer);

        // Over, whether or not a video came of it.
        skipreward = true;
    }

    private void CloseAutoRewardPanel()
    {
        skipreward = true;
        AutoReawardPopUp.Active = false;
    }

    private void ShowVideo(RewardOption option)
    {
        if (hasPaidForAVideo || Ads.Instance is not { } ads)
            return;
        skipreward = true;
        ads.ShowRewardedVideoAd(option);
    }

    private void OfferDoubling(bool isOffered) => txcoinBtn.Active = txgemBtn.Active = txfansBtn.Active = isOffered;

    private void EndRewardStep()
    {
        isrewardDone = true;
        CloseAutoRewardPanel();
    }
}
