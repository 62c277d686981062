namespace Homeground.Game.Shell.Wallet;

/// <summary>A label of the player's fans. The first one ever shown gives a new player a following.</summary>
public sealed class fanstext() : WalletLabel(PrefKeys.Fans)
{
    private const int FirstFans = 50;

    protected override void OnCreate()
    {
        if (!Prefs.HasInt(PrefKeys.Fans))
            Prefs.SetInt(PrefKeys.Fans, FirstFans);
        base.OnCreate();
    }
}
