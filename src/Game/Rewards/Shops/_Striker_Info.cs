namespace Homeground.Game.Rewards.Shops;

/// <summary>The widgets of one skin in the shop.</summary>
public sealed class _Striker_Info : Widget
{
    public required Image StrikerImage { get; init; }
    public required Label StrikerNameText { get; init; }
    public required Label StrikerPriceText { get; init; }
    public required Node SelectedOutline { get; init; }
    public required Node SelectButton { get; init; }
    public required Node BuyButton { get; init; }

    /// <summary>The price tag.</summary>
    public required Node CoinObject { get; init; }

    /// <summary>The "owned" mark.</summary>
    public required Node StrikerStateObject { get; init; }

    public required Node Padlock { get; init; }

    /// <summary>Shown for a moment when the skin is bought or tried.</summary>
    public required Node UnlockAnimation { get; init; }

    internal void ShowOwned(bool isOwned)
    {
        CoinObject.Active = Padlock.Active = !isOwned;
        StrikerStateObject.Active = isOwned;
    }
}
