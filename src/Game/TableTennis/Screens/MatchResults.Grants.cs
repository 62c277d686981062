namespace Homeground.Game.TableTennis.Screens;

public sealed partial class MatchResults
{
    /// <summary>One result pays for one video at most.</summary>
    private bool hasPaidForAVideo;

    // The effects of a payment.
    public required Motion CoinDT { get; init; }

    public required Motion GemDT { get; init; }

    public required Motion FansDT { get; init; }

    public void txAwardCoin() => Grant(() => PayAgain(PrefKeys.Coins, AtThisStadium(coinReward), coinText, CoinDT));

    public void txAwardGem() => Grant(() => PayAgain(PrefKeys.Gems, AtThisStadium(GemReward), GemTex, GemDT));

    /// <summary>Doubles the fans of a win, or gives back those of a loss.</summary>
    public void txAwardfans() => Grant(() =>
    {
        if (iswin)
            PayAgain(PrefKeys.Fans, TFanReward, fansTex, FansDT);
        else
            ReturnFans(TFanReward);
    });

    /// <summary>Refunds the entry fee and the fans of a lost match.</summary>
    public void GetStackBack() => Grant(() =>
    {
        ReturnFans(AtThisStadium(FansReward) / 2);
        Pay(PrefKeys.Coins, AtThisStadium(coinFee), CoinDT);
        coinText.Text = $"{AtThisStadium(coinFee)}";
    });

    private void Grant(Action pay)
    {
        if (hasPaidForAVideo)
            return;

        hasPaidForAVideo = true;
        pay();
        OfferDoubling(false);
        EndRewardStep();
        if (isnext || isRematch || ishome)
            Start(PlayNextWaitAction());
    }

    private void PayAgain(string key, int reward, Label total, Motion effect)
    {
        Pay(key, reward, effect);
        total.Text = $"{2 * reward}";
    }

    private void ReturnFans(int fans)
    {
        Pay(PrefKeys.Fans, fans, FansDT);
        fansTex.Text = $"+{fans}";
    }

    private void Pay(string key, int amount, Motion effect)
    {
        Prefs.Add(key, amount);
        effect.Replay();
    }
}
