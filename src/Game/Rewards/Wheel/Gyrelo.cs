using Homeground.Game.Services;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Game.Rewards.Wheel;

/// <summary>The lucky wheel: a rewarded video spins it, and it pays the piece that stops under the pointer.</summary>
public sealed partial class Gyrelo : Component
{
    public const int PrizeBoots = 5;
    public const int PrizeCostume = 4;

    /// <summary>Its first child is its caption and its second its icon.</summary>
    public required Button SpinWheelbutton { get; init; }

    public required WheelPieceFace PopReward { get; init; }

    public static void CallWatchAd() => Ads.Instance?.ShowRewardedVideoAd(RewardOption.WheelSpin);

    public void RewardWheel() => Spin();

    public void ClaimReward(WheelPiece piece)
    {
        PopReward.Show(piece);
        PopReward.Node.Active = true;
        ShowSpinButton(isReady: true);
        switch (piece.Index)
        {
            case 1 or 3:
                Prefs.Add(PrefKeys.Coins, piece.Amount);
                break;
            case 2:
                Prefs.Add(PrefKeys.Gems, piece.Amount);
                break;
            case 4:
                GrantLook(PrefKeys.ShoesMain(PrizeBoots), AssetType.Shoes, PrizeBoots);
                break;
            case 5:
                GrantLook(PrefKeys.CustumeMain(PrizeCostume), AssetType.custume, PrizeCostume);
                break;
        }

        MainMenu.instance?.ShowCoinText();
    }

    /// <summary>The prize is the player's, so every character may wear it.</summary>
    private void GrantLook(string key, AssetType kind, int item)
    {
        Prefs.SetFlag(key, true);
        for (var character = 0; character < Published.Get<MainMenu>().Characters.Count; character++)
            CharacterSaveManager.Change(character, record => record.Unlock(kind, item));
    }

    private void ShowSpinButton(bool isReady)
    {
        SpinWheelbutton.Interactable = isReady;
        SpinWheelbutton.Node.Children[0].Get<Label>().Text = isReady ? "SPIN NOW" : "Spinning..";
        SpinWheelbutton.Node.Children[1].Active = isReady;
    }
}
