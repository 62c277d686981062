namespace Homeground.Game.Shell.Wallet;

/// <summary>Keeps a label at the amount that is stored under a key.</summary>
public abstract class WalletLabel(string key) : Component
{
    protected Label Label => Node.GetBelow<Label>();

    protected override void OnCreate()
    {
        Prefs.Changed += Follow;
        Follow(key);
    }

    protected override void OnDestroy() => Prefs.Changed -= Follow;

    private void Follow(string changed)
    {
        if (changed == key)
            Label.Text = $"{Prefs.GetInt(key)}";
    }
}
