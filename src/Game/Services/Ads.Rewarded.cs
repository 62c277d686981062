/*
 * Shows rewarded videos and pays for them. ShowRewardedVideoAd notes the active scene and tries
 * three sources in turn; whichever one shows leads to OnRewardedVideoComplete, by the ad's own
 * callback, by the second network's listener or by a direct post. That method checks the scene and
 * lets Grant call the screen that owns the reward. Option is read only at payment, so it must not
 * change while a video is running.
 */
using Homeground.Game.Carrom.Screen;
using Homeground.Game.Rewards.Energy;
using Homeground.Game.Rewards.Gifts;
using Homeground.Game.Rewards.Shops;
using Homeground.Game.Rewards.Wheel;
using Homeground.Game.Services.Platform;
using Homeground.Game.Shell.Customisation;
using Homeground.Game.Shell.Stadiums;
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Game.Services;

public sealed partial class Ads
{
    private IFullScreenAd? rewardBasedVideo;

    /// <summary>The scene that asked for the last video, until its reward has been paid.</summary>
    private Scene? unpaidScene;

    /// <summary>What the next rewarded video pays. Set it just before <see cref="ShowRewardedVideoAd()"/>.</summary>
    public RewardOption Option { get; set; }

    public void RequestRewardedVideoAd()
    {
        // The field is empty from here until the load succeeds, and meanwhile ShowRewardedVideoAd
        // turns to the other sources.
        Discard(ref rewardBasedVideo);
        LoadFullScreenAd(AdFormat.Rewarded, Units.RewardedVideoAdID, "Rewarded ad", ad =>
        {
            PrintStatus("Rewarded ad loaded.");
            rewardBasedVideo = ad;
            ad.Closed += () => Post(RequestRewardedVideoAd);
        });
    }

    /// <summary>Sets <see cref="Option"/> and shows a video.</summary>
    public void ShowRewardedVideoAd(RewardOption option)
    {
        Option = option;
        ShowRewardedVideoAd();
    }

    /// <summary>Shows the primary network's video, or the second's, or else an interstitial, which pays at once.</summary>
    public void ShowRewardedVideoAd()
    {
        unpaidScene = Scenes.Active;
        if (rewardBasedVideo is { CanShow: true })
        {
            fullscreenAdshowing = true;
            // The reward is posted, so it is paid in a later frame and not inside the ad's
            // callback. Closing the ad pays nothing by itself; it only requests the next one.
            rewardBasedVideo.Show(rewardEarned: () => Post(OnRewardedVideoComplete));
        }
        else if (!TryShowOnSecondNetwork(RewardedPlacement) && TryShowPrimaryInterstitial())
        {
            // An interstitial reports no reward, so the payment is posted here, and the second
            // network is asked for a video for next time. If the second network accepted the
            // request instead, its listener pays; if nothing could be shown, nothing is paid.
            Post(OnRewardedVideoComplete);
            Post(() => SecondNetwork.Load(RewardedPlacement));
        }
    }

    /// <summary>Pays the last video, once, through the screen that <see cref="Option"/> names, if that is still there.</summary>
    public void OnRewardedVideoComplete()
    {
        // A player who has moved to another scene since asking gets nothing. The noted scene is
        // cleared before the payment, so a second report of the same video no longer matches the
        // active scene.
        var isOwed = unpaidScene == Scenes.Active;
        unpaidScene = null;
        if (isOwed)
            Grant(Option);
    }

    private void Grant(RewardOption option)
    {
        PrintStatus($"Reward earned: {option}");
        switch (option)
        {
            // Two screens share DoubleFansOffer. With the store shown, this case wins and awards
            // the board; with the store absent or hidden, the next case takes over and
            // StadiumSelection gives the fans.
            case RewardOption.DoubleFansOffer when store_data_manager.instance is { IsShown: true } store:
                store.AwardBoard();
                break;
            case RewardOption.DoubleFansOffer:
                Scenes.Find<StadiumSelection>()?.GetRewardFans();
                break;
            case RewardOption.Look:
                CharacterCustomization.instance?.RewardvideoAd();
                break;
            case RewardOption.FreeCoins:
                store_data_manager.instance?.Award100RewardAD();
                break;
            case RewardOption.CoinGift:
                CoinGift.instance?.Awardgiftcoin();
                break;
            case RewardOption.GemGift:
                CoinGift.instance?.AwardgiftGem();
                break;
            case RewardOption.WheelSpin:
                Scenes.Find<Gyrelo>()?.RewardWheel();
                break;
            case RewardOption.Energy:
                Scenes.Find<EnergyFiller>()?.AwardFillEnegry();
                break;
            case RewardOption.Skin:
                Scenes.Find<_Player_Skin_Unlock>()?.RewardVideoSkin();
                break;
            case RewardOption.DoubledCoins:
                Scenes.Find<MatchResults>()?.txAwardCoin();
                break;
            case RewardOption.DoubledGems:
                Scenes.Find<MatchResults>()?.txAwardGem();
                break;
            case RewardOption.DoubledFans:
                Scenes.Find<MatchResults>()?.txAwardfans();
                break;
            case RewardOption.StakeBack:
                Scenes.Find<MatchResults>()?.GetStackBack();
                break;
            case RewardOption.DoubledCarromPrize:
                _Gameplay_UI.Instance1?.Reward2xCoins();
                break;
        }
    }
}
