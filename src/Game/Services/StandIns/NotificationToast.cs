/*
 * Runs one routine from the start of the component: a short wait, one request to the store, then
 * the toast for a few seconds.
 */
namespace Homeground.Game.Services.StandIns;

/// <summary>Shows, in the menu, a stored notification that has come due.</summary>
public sealed class NotificationToast : Component
{
    private const float ShownSeconds = 5;

    public required StoredNotifications Notifications { get; init; }

    public required Node Toast { get; init; }

    public required Label Title { get; init; }

    public required Label Detail { get; init; }

    protected override void OnStart() => Start(Deliver());

    private IEnumerable<Wait> Deliver()
    {
        yield return Wait.Seconds(1);
        // Taking also clears the due notifications from the store, so this happens only once the
        // toast can follow.
        if (Notifications.TakeDue() is not { } due)
            yield break;

        (Title.Text, Detail.Text) = (due.Title, due.Text);
        Toast.Active = true;
        yield return Wait.RealSeconds(ShownSeconds);
        Toast.Active = false;
    }
}
