/*
 * Shows one power's level and stock as the preferences hold them, and sells more of either for
 * coins. Both purchases go through Sell, which checks the coins, delivers, takes the price and
 * only then refreshes the labels, since UpdateText reads the preferences again.
 */
using Homeground.Game.Shell;

namespace Homeground.Game.Football.Powers;

/// <summary>One power in the menu's shop: its level and its stock of charges, and the pop-up that sells both.</summary>
public sealed class S_powerState : Component, IReopenable
{
    /// <summary>The charges that a power starts with, and that one purchase adds.</summary>
    public const int Charges = 5;
    public const int ChargesPrice = 200;
    public const int UpgradePrice = 100;

    public required string PlyerPrefLeveId { get; init; }

    public required string PlyerPrefQuantityId { get; init; }

    public required Label LevelText { get; init; }

    /// <summary>The stock caption.</summary>
    public required Label statuesText { get; init; }

    public required Node Selectpop { get; init; }

    public void UpdateText()
    {
        LevelText.Text = $"Level : {Prefs.GetInt(PlyerPrefLeveId)}";
        statuesText.Text = $"You have : {Prefs.GetInt(PlyerPrefQuantityId, 1)}";
    }

    public void tapPower() => Selectpop.Active = !Selectpop.Active;

    /// <summary>
    /// The fallback counts the starting charges if the stock has not been written yet: a first
    /// purchase then gives 5 + 5 = 10.
    /// </summary>
    public void BuyPower() => Sell(ChargesPrice, statuesText, () => Prefs.Add(PlyerPrefQuantityId, Charges, fallback: Charges));

    public void upgrade() => Sell(UpgradePrice, LevelText, () => Prefs.Add(PlyerPrefLeveId, 1));

    public void OnReopened() => UpdateText();

    protected override void OnStart() => Start(ShowStock());

    private IEnumerable<Wait> ShowStock()
    {
        UpdateText();
        yield return Wait.Seconds(1);
        // Fills in only a missing stock, so one that has been spent down to 0 stays at 0.
        if (!Prefs.HasInt(PlyerPrefQuantityId))
            Prefs.SetInt(PlyerPrefQuantityId, Charges);
        yield return Wait.Seconds(1);
        UpdateText();
    }

    private void Sell(int price, Label changed, Action deliver)
    {
        var menu = Published.Get<MainMenu>();
        if (Prefs.GetInt(PrefKeys.Coins) <= price)
        {
            menu.OpenNotEnoughPanel(iscoin: true);
            return;
        }

        deliver();
        Prefs.Add(PrefKeys.Coins, -price);
        UpdateText();
        _Sound_player.instance?.doneSounds.Play();
        changed.Node.Get<Motion>().Replay();
        menu.ShowCoinText();
        // This toggles rather than closes: the pop-up shuts after a sale because it was open.
        tapPower();
    }
}
