/*
 * Checks that permissions and notifications pass from one StoredNotifications to the next through
 * the same files, and that a damaged file is refused as a whole.
 */
using Homeground.Game.Services.Platform;
using Homeground.Game.Services.StandIns;

namespace Homeground.Tests.Services;

public sealed class StoredNotificationsTests
{
    private const string Permission = "post";

    [Fact]
    public void WhatIsSavedIsReadBackByTheNextLaunch()
    {
        var files = new MemoryFiles();
        var first = new StoredNotifications(files, new Clock(TimeProvider.System));
        first.RegisterChannel(new NotificationChannel("daily", "Daily", "", 3));
        first.RequestPermission(Permission);
        // The fire time is a day ahead, so the second instance must still report it as Scheduled.
        var id = first.Send(new Notification("Title", "Text", DateTime.Now.AddDays(1)), "daily");

        var next = new StoredNotifications(files, new Clock(TimeProvider.System));

        Assert.True(next.HasPermission(Permission));
        Assert.Equal(NotificationStatus.Scheduled, next.StatusOf(id));
    }

    /// <summary>
    /// Every row grants the permission, so its absence shows that the whole file was dropped, be it
    /// for a null entry, a missing list or a null title.
    /// </summary>
    [Theory]
    [InlineData("""{"Permissions":["post"],"Sent":[null]}""")]
    [InlineData("""{"Permissions":["post"]}""")]
    [InlineData("""{"Permissions":["post"],"Sent":[{"Id":1,"Notification":{"Title":null,"Text":"","FireTime":"2030-01-01T00:00:00"}}]}""")]
    public void AFileWithAHoleInItIsSetAside(string text)
    {
        var files = new MemoryFiles();
        files.Save(StoredNotifications.FileName, text);

        Assert.False(new StoredNotifications(files, new Clock(TimeProvider.System)).HasPermission(Permission));
    }
}
