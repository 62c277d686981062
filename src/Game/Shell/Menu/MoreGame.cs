/*
 * The handlers and the start check read the same addresses from the deployment settings and pass
 * them through OpenLink's test, so a visible button has a page to open.
 */
namespace Homeground.Game.Shell.Menu;

/// <summary>The buttons that lead to the publisher's pages. One whose address is not set is hidden.</summary>
public sealed class MoreGame : Component
{
    public required Node MoreButton { get; init; }

    public required Node PrivacyButton { get; init; }

    public required Node RateButton { get; init; }

    private static DeploymentSettings Pages => DeploymentSettings.Current;

    public static void More() => OpenLink.Open(Pages.PublisherPage);

    public static void Privacy() => OpenLink.Open(Pages.PrivacyPage);

    public static void Rate() => OpenLink.Open(Pages.StorePage);

    protected override void OnStart()
    {
        // WebPage is also null for text that is not an absolute http or https address, so a
        // malformed setting hides its button too.
        MoreButton.Active = OpenLink.WebPage(Pages.PublisherPage) is not null;
        PrivacyButton.Active = OpenLink.WebPage(Pages.PrivacyPage) is not null;
        RateButton.Active = OpenLink.WebPage(Pages.StorePage) is not null;
    }
}
