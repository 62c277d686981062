using Homeground.Game.Services;

namespace Homeground.Game.TableTennis.Screens;

public sealed partial class MatchResults
{
    private const int CountdownSeconds = 5;

    private Offer RewardIndex;
    private Routine? countdown;

    /// <summary>Whether the offer has been taken or declined, so that the exits act at once.</summary>
    private bool isrewardDone;

    /// <summary>One result pays for one video at most.</summary>
    private bool hasPaidForAVideo;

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

    /// <summary>The currency that is on offer; after a loss, the stake.</summary>
    public RewardTile OfferedTile => !iswin ? Coins : RewardIndex switch { Offer.Gems => Gems, Offer.Coins => Coins, _ => Fans };

    public void Yes_GetReward() => ShowVideo(!iswin ? RewardOption.StakeBack : RewardIndex switch
    {
        Offer.Gems => RewardOption.DoubledGems,
        Offer.Coins => RewardOption.DoubledCoins,
        _ => RewardOption.DoubledFans,
    });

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

    public void txAwardCoin() => Grant(() => Pay(Coins, PrefKeys.Coins, Venue.Prize, $"{2 * Venue.Prize}"));

    public void txAwardGem() => Grant(() => Pay(Gems, PrefKeys.Gems, Venue.GemReward, $"{2 * Venue.GemReward}"));

    /// <summary>Doubles the fans of a win, or gives back those of a loss.</summary>
    public void txAwardfans() => Grant(() => Pay(Fans, PrefKeys.Fans, TFanReward, iswin ? $"{2 * TFanReward}" : $"+{TFanReward}"));

    /// <summary>Refunds the entry fee and the fans of a lost match.</summary>
    public void GetStackBack() => Grant(() =>
    {
        Pay(Fans, PrefKeys.Fans, Venue.FansReward / 2, $"+{Venue.FansReward / 2}");
        Pay(Coins, PrefKeys.Coins, Venue.EntryFee, $"{Venue.EntryFee}");
    });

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
        GetRewardPopUp.Active = true;
        CloseAutoRewardPanel();
    }

    private IEnumerable<Wait> OpenAutoRewardPanel()
    {
        SelectedCurrencyImage.Sprite = Fans.Picture;
        AutoReawardPopUp.Active = true;
        for (var time = CountdownSeconds; time > 0; time--)
        {
            TimeText.Text = $"{time} sec";
            yield return Wait.RealSeconds(1);
        }

        TxFans();
    }

    private void CloseAutoRewardPanel()
    {
        countdown?.Stop();
        AutoReawardPopUp.Active = false;
    }

    private void ShowVideo(RewardOption option)
    {
        if (hasPaidForAVideo || Ads.Instance is not { } ads)
            return;
        countdown?.Stop();
        ads.ShowRewardedVideoAd(option);
    }

    private void Grant(Action pay)
    {
        if (hasPaidForAVideo)
            return;
        hasPaidForAVideo = true;
        pay();
        OfferDoubling(false);
        EndRewardStep();
        if (pendingExit is not null)
            Start(PlayNextWaitAction());
    }

    private void Pay(RewardTile tile, string key, int amount, string shown)
    {
        Prefs.Add(key, amount);
        tile.Amount.Text = shown;
        tile.FlyIn.Replay();
    }

    private void OfferDoubling(bool isOffered) =>
        Coins.DoubleButton.Active = Gems.DoubleButton.Active = Fans.DoubleButton.Active = isOffered;

    private void EndRewardStep()
    {
        isrewardDone = true;
        CloseAutoRewardPanel();
    }
}
