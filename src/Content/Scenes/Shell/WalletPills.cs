using Homeground.Game.Shell.Wallet;

namespace Homeground.Content.Scenes.Shell;

/// <summary>The player's balances, for any screen. They always show what is stored.</summary>
public static class WalletPills
{
    public static Image Coins(float width = 140) => Ui.Pill(Currencies.Coin, out _, width).Named("Coins").Having(new coinText());

    public static Image Gems(float width = 116) => Ui.Pill(Currencies.Gem, out _, width).Named("Gems").Having(new GemText());

    public static Image Fans(float width = 124) => Ui.Pill(Currencies.Fans, out _, width).Named("Fans").Having(new fanstext());

    /// <summary>Coins and gems, at the right end of a page's header.</summary>
    public static Stack Row() => Ui.Row(10).At(Anchor.TopRight, -28, -26).With(Coins(), Gems());
}
