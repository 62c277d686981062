/*
 * Handles the tabs of the customisation screen and the videos that unlock their items.
 * DisplayAsset makes one tab active, and ActiveTab follows from the index it stores. For a video,
 * CallVideoAd remembers the tab that asked, and RewardvideoAd later passes the reward to that tab,
 * whichever is active by then.
 */
using Homeground.Game.Services;

namespace Homeground.Game.Shell.Customisation;

public sealed partial class CharacterCustomization : IReopenable
{
    /// <summary>The tab that asked for the last video.</summary>
    private PlayercustomeAssets? _playercustomeAssets;

    /// <summary>
    /// The names and buttons are read by the same index, so those lists need at least as many
    /// entries as this one.
    /// </summary>
    public required IReadOnlyList<PlayercustomeAssets> AssetsList { get; init; }

    /// <summary>The title of each tab.</summary>
    public required IReadOnlyList<Node> AssetNameList { get; init; }

    /// <summary>The face of each tab's button.</summary>
    public required IReadOnlyList<Image> AssetsButtonList { get; init; }

    public required Sprite SelectedAssetSprite { get; init; }

    public required Sprite UnselectedAssetSprit { get; init; }

    /// <summary>The marker on the active tab's button.</summary>
    public required Node SelectedItemOutline { get; init; }

    /// <summary>The index of the active tab.</summary>
    public int currentAsset { get; private set; }

    public PlayercustomeAssets ActiveTab => AssetsList[currentAsset];

    public void DisplayAsset(int index)
    {
        currentAsset = index;
        for (var tab = 0; tab < AssetsList.Count; tab++)
        {
            AssetsButtonList[tab].Sprite = tab == index ? SelectedAssetSprite : UnselectedAssetSprit;
            AssetsList[tab].Canvas.SetShown(tab == index);
            AssetNameList[tab].Active = tab == index;
        }

        AssetsButtonList[index].Node.Attach(SelectedItemOutline);
        ActiveTab.RefreshUIStates();
    }

    public void OnReopened()
    {
        // Leaving the screen hides the tabs' canvases but keeps the index, so it reopens on the
        // last tab used.
        DisplayAsset(currentAsset);
        ShowPlayer();
    }

    public void CallVideoAd(PlayercustomeAssets tab)
    {
        _playercustomeAssets = tab;
        // The option is set before the video is requested, so that the reward is known by the time
        // it is earned.
        Ads.Instance?.Option = RewardOption.Look;
        Ads.Instance?.ShowRewardedVideoAd();
    }

    public void RewardvideoAd() => _playercustomeAssets?.RewardAsset();
}
