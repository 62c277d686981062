/*
 * Closing hides the banner and the canvas, and going to the store closes the pop-up first.
 */
using Homeground.Game.Services;

namespace Homeground.Game.Shell.Menu;

/// <summary>The pop-up for a price that the player cannot pay.</summary>
public sealed class donthaveEnoughCoin : Component
{
    public bool iscoin { get; set; }

    public static void HideAds() => Ads.Instance?.HideRectBannerAd();

    public void GotoStore()
    {
        Close();
        // The instance is null outside the menu scene, where this only closes the pop-up.
        if (MainMenu.instance is { } menu)
            menu.instantiatePanel(menu.StorePanel);
    }

    public void Close()
    {
        HideAds();
        Node.Get<Canvas>().SetShown(false);
    }
}
