/*
 * Ends the match once: it announces the end, freezes play, and after a delay fills the result
 * panel and settles the coins. The match controller sets Winner and then calls ResultCall, whose
 * timer runs ShowReslt. Against the computer White is the player and may win the selected prize;
 * between two people a fixed prize is added whoever wins. The double-reward button's Active state
 * records whether the second prize may still be paid.
 */
using Homeground.Game.Carrom.Shots;
using Homeground.Game.Services;

namespace Homeground.Game.Carrom.Screen;

public sealed partial class _Gameplay_UI
{
    private const float ResultDelay = 3;
    private const int DefaultCoins = 100;
    private const int HotSeatPrize = 100;

    /// <summary>The result has been called.</summary>
    private bool once;

    /// <summary>Raised as the result panel comes up.</summary>
    public event Action? ResultShown;

    public required Node ResultPanel { get; init; }
    public required Label R_myPlayerName { get; init; }
    public required Label R_otherName { get; init; }
    public required Image R_mypic { get; init; }
    public required Image R_Otherpic { get; init; }
    public required Label R_PrizeText { get; init; }
    public required Animator MyPlayer_ResultAnimator { get; init; }
    public required Animator OtherPlayer_ResultAnimator { get; init; }
    public required Node DoubleRewardVideoButton { get; init; }

    /// <summary>One of the <see cref="Side"/>s.</summary>
    public string Winner { get; set; } = "";

    private int Prize => Prefs.GetAmount(PrefKeys.PrizeModeSelected);

    public void ResultCall()
    {
        if (once)
            return;
        // Must come before once is set, since ShowTurnPopup shows nothing after that.
        ShowTurnPopup("Finished");
        IsStopGame = once = true;
        After(ResultDelay, ShowReslt);
    }

    /// <summary>Offers a video that pays the prize a second time, once the player has won against the computer.</summary>
    public void CallDoublePrizeVideo()
    {
        if (DoubleRewardVideoButton.Active)
            Ads.Instance?.ShowRewardedVideoAd(RewardOption.DoubledCarromPrize);
    }

    /// <summary>The reward of the video: the prize a second time, once.</summary>
    public void Reward2xCoins()
    {
        if (!DoubleRewardVideoButton.Active)
            return;
        // Cleared before paying, so a repeated reward call stops at the check above.
        DoubleRewardVideoButton.Active = false;
        PayPrize();
    }

    private void ShowReslt()
    {
        // Any value other than Side.White counts as a win for Black.
        var whiteWon = Winner == Side.White;
        ResultPanel.Active = true;
        DoubleRewardVideoButton.Active = IsAgainstComputer && whiteWon;
        ShowNames(R_myPlayerName, R_otherName);
        (R_mypic.Sprite, R_Otherpic.Sprite) = (MyPlayer_ProfilePic.Sprite, OtherPlayer_ProfilePic.Sprite);
        MyPlayer_ResultAnimator.Fire(whiteWon ? "Win" : "Loss");
        OtherPlayer_ResultAnimator.Fire(whiteWon ? "Loss" : "Win");
        if (IsAgainstComputer)
        {
            PerhapsAskForRematch();
            SettleStake(whiteWon);
        }
        else
        {
            Prefs.Add(PrefKeys.Coins, HotSeatPrize, DefaultCoins);
        }
        Published.Get<_Sound_cntrol>().ResultAudioSource.Play();
        // Raised after the coins are settled, so a handler runs with the outcome already stored.
        ResultShown?.Invoke();
    }

    /// <summary>
    /// Only a win changes what is stored. On a loss the sum is merely shown, and the cast to long
    /// keeps it from wrapping: 2147483647 + 100 gives 2147483747.
    /// </summary>
    private void SettleStake(bool whiteWon)
    {
        if (whiteWon)
        {
            Prefs.Add(PrefKeys.TotalWins, 1);
            PayPrize();
        }
        else
        {
            // The balance that the winner appears to have.
            R_PrizeText.Text = $"{(long)Prefs.GetInt(PrefKeys.Coins, DefaultCoins) + Prize}";
        }
    }

    private void PayPrize() => R_PrizeText.Text = $"{Prefs.Add(PrefKeys.Coins, Prize, DefaultCoins)}";
}
