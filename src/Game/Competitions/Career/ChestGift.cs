using Homeground.Game.Football.Powers;

namespace Homeground.Game.Competitions.Career;

/// <summary>The pop-up of a chest, which pays as it appears: more coins and gems with every ordinary chest, and one item.</summary>
public sealed class ChestGift : Component
{
    private const int CoinsPerChest = 200;
    private const int GemsPerChest = 10;

    /// <summary>Whether it is a jumbo chest.</summary>
    public bool JamboPack { get; init; }

    public required IReadOnlyList<ChestItem> Items { get; init; }

    public required Label ChestText { get; init; }

    public required Label coinText { get; init; }

    public required Label gemText { get; init; }

    /// <summary>The picture of the item.</summary>
    public required Image ChestImage { get; init; }

    public required Node ClaimButton { get; init; }

    public required Speaker audiosource { get; init; }

    public required Sound ChestFallSound { get; init; }

    public required Sound ChestBoxOpenSound { get; init; }

    public required Sound CarOpenSound { get; init; }

    public void EnableButton() => ClaimButton.Active = true;

    public void GetPrizes() => Node.Destroy();

    public void playChesFallSound() => audiosource.PlayOnce(ChestFallSound);

    public void playChestOpenSound() => audiosource.PlayOnce(ChestBoxOpenSound);

    public void playCardOpenSound() => audiosource.PlayOnce(CarOpenSound);

    protected override void OnCreate()
    {
        Prefs.Add(JamboPack ? PrefKeys.JamboGiftRound : PrefKeys.ChestGiftRound, 1);
        Pay(PrefKeys.Coins, CoinsPerChest, coinText);
        Pay(PrefKeys.Gems, GemsPerChest, gemText);

        var item = JamboPack ? Unlock() : AddCharge();
        (ChestText.Text, ChestImage.Sprite) = (item.Name, item.Picture);
    }

    private void Pay(string wallet, int perChest, Label label)
    {
        var amount = int.CreateSaturating((long)perChest * Prefs.GetAmount(PrefKeys.ChestGiftRound));
        Prefs.Add(wallet, amount);
        label.Text = $"{amount}";
    }

    /// <summary>Gives something that the player lacks, for as long as there is such a thing.</summary>
    private ChestItem Unlock()
    {
        var lacking = Items.Where(item => !Prefs.GetFlag(item.Key)).ToList();
        var item = Dice.Pick(lacking.Count > 0 ? lacking : Items);
        Prefs.SetFlag(item.Key, true);
        return item;
    }

    private ChestItem AddCharge()
    {
        var item = Dice.Pick(Items);

        // Every power starts with some charges, even if nothing has stored them yet.
        Prefs.Add(PrefKeys.PowerQuantity(item.Key), 1, fallback: S_powerState.Charges);
        return item;
    }
}
