namespace Homeground.Game.Football.Powers;

/// <summary>The match's power panel. Each power can be used once a match, for a charge or else for gems.</summary>
public sealed class PowerUIAdjustment : Component
{
    public const int GemPrice = 2;

    private readonly HashSet<Power> Powerused = [];

    /// <summary>The stem of each power's preference keys.</summary>
    public required IReadOnlyList<string> PowerKeyPrefixes { get; init; }

    public int Stock(Power power) => Prefs.GetInt(StockKey(power), S_powerState.Charges);

    public bool IsUsed(Power power) => Powerused.Contains(power);

    public bool CanUse(Power power) => !IsUsed(power) && (Stock(power) >= 1 || Prefs.GetInt(PrefKeys.Gems) >= GemPrice);

    /// <summary>Makes every power ready again, for the next round of a tournament.</summary>
    public void BeginMatch() => Powerused.Clear();

    public void activatePower(Power powerindex)
    {
        var stock = Stock(powerindex);
        Prefs.SetInt(StockKey(powerindex), stock);
        if (!CanUse(powerindex))
            return;

        Node.Get<Canvas>().SetShown(false);
        if (SPowerController.instance?.PowerActivation(powerindex) != true)
            return;

        Powerused.Add(powerindex);
        if (stock >= 1)
            Prefs.Add(StockKey(powerindex), -1);
        else
            Prefs.Add(PrefKeys.Gems, -GemPrice);
    }

    protected override void OnCreate() => Publish();

    private string StockKey(Power power) => PrefKeys.PowerQuantity(PowerKeyPrefixes[(int)power]);
}
