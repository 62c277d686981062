using Homeground.Game.Services;

namespace Homeground.Game.Shell.Customisation;

/// <summary>One tab of the customisation screen: the items of one kind, to be worn if owned and bought if not.</summary>
public sealed class PlayercustomeAssets : Component
{
    public const int GemPrice = 20;

    /// <summary>The offers that have been made, by item.</summary>
    private readonly Dictionary<int, Node> VideoButtons = [];
    private int CurrentAssetActiveIndex;

    /// <summary>Whether anything has been selected yet. The first selection is the screen's own, and makes no sound.</summary>
    private bool once;

    public required AssetType assettype { get; init; }

    /// <summary>The tab's word in its preference key and its analytics event.</summary>
    public required string ValuestorageKey { get; init; }

    /// <summary>The lock badge of each item, whose parent is the item's button.</summary>
    public required IReadOnlyList<Node> LockButtons { get; init; }

    public required Node SelectedOutline { get; init; }

    /// <summary>The offer, for gems or a video, of an item that the character does not own.</summary>
    public required Template<GetCharacterAsset> VideoButton { get; init; }

    public Canvas Canvas => Node.Get<Canvas>();

    private static CharacterCustomization Screen => Published.Get<CharacterCustomization>();

    public void SelectAsset(int index)
    {
        if (once)
            _Sound_player.instance?.buttonsound.Play();
        once = true;
        CurrentAssetActiveIndex = index;
        if (assettype == AssetType.moustache)
            return;
        HideOffers();
        if (Screen.currentcharacterData.Owns(assettype, index))
            Wear(index);
        else
            Offer(index);
    }

    public void RefreshUIStates()
    {
        if (assettype == AssetType.moustache)
            return;
        HideOffers();
        var record = Screen.currentcharacterData;
        foreach (var (item, badge) in LockButtons.Index())
            badge.Active = !record.Owns(assettype, item);
        ButtonOf(record.Selected(assettype)).Attach(SelectedOutline);
    }

    public void CallbuyCustumeAsset()
    {
        var menu = Published.Get<MainMenu>();
        if (Prefs.GetInt(PrefKeys.Gems) < GemPrice)
        {
            menu.OpenNotEnoughPanel(true);
            return;
        }

        RewardAsset();
        Prefs.Add(PrefKeys.Gems, -GemPrice);
        menu.ShowCoinText();
    }

    public void CallVideoReward() => Screen.CallVideoAd(this);

    /// <summary>Gives the character the item that was selected last, and puts it on.</summary>
    public void RewardAsset()
    {
        var item = CurrentAssetActiveIndex;
        Prefs.SetInt(PrefKeys.Selected(ValuestorageKey), item);
        UnlockAsset(item);
        SelectAsset(item);
        _Sound_player.instance?.doneSounds.Play();
        RefreshUIStates();
        Ads.Instance?.LogEvent($"{ValuestorageKey}{item}_unlock");
    }

    public void UnlockAsset(int rewardindex) =>
        CharacterSaveManager.Change(Screen.currentCharacterindex, record => record.Unlock(assettype, rewardindex));

    private Node ButtonOf(int item) => LockButtons[item].Parent!;

    private void Wear(int item)
    {
        CharacterSaveManager.Change(Screen.currentCharacterindex, record => record.Select(assettype, item));
        ButtonOf(item).Attach(SelectedOutline);
        Screen.GetcurretPlayerState();
    }

    private void Offer(int item)
    {
        if (!VideoButtons.TryGetValue(item, out var offer))
            offer = VideoButtons[item] = VideoButton.Spawn(ButtonOf(item)).Node;
        offer.Active = true;
    }

    private void HideOffers()
    {
        foreach (var offer in VideoButtons.Values)
            offer.Active = false;
    }
}
