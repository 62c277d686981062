using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

/// <summary>Asks for leave to send notifications once the menu is up.</summary>
public sealed class NotificationPermission : Component
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";

    public required INotificationCentre Centre { get; init; }

    protected override void OnCreate() => Start(Ask());

    private IEnumerable<Wait> Ask()
    {
        yield return Wait.Seconds(1);
        if (Centre.HasPermission(Permission))
            yield break;

        // The system's dialog takes the focus, and no app-open ad is to follow it.
        Ads.Instance?.fullscreenAdshowing = true;
        Centre.RequestPermission(Permission);
        yield return Wait.Seconds(2);
        Ads.Instance?.fullscreenAdshowing = false;
    }
}
