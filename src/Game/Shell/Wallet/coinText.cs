namespace Homeground.Game.Shell.Wallet;

/// <summary>A label of the player's coins.</summary>
public sealed class coinText() : WalletLabel(PrefKeys.Coins)
{
    protected override void OnStart() => MainMenu.instance?.CoinText.Add(Label);
}
