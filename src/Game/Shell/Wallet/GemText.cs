namespace Homeground.Game.Shell.Wallet;

/// <summary>A label of the player's gems.</summary>
public sealed class GemText() : WalletLabel(PrefKeys.Gems)
{
    protected override void OnStart() => MainMenu.instance?.GemText.Add(Label);
}
