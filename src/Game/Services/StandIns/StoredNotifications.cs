using System.Text.Json;
using System.Text.Json.Serialization;
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services.StandIns;

/// <summary>Notifications kept in a file of the data folder, for the menu to show when they have come due.</summary>
public sealed partial class StoredNotifications(IFileStore files, Clock clock) : INotificationCentre
{
    public const string FileName = "notifications.json";

    /// <summary>Every visit to the menu adds a week of them, so the earliest sent make way.</summary>
    public const int MostKept = 56;

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = StoreJson.Default,
    };

    private readonly HashSet<string> channels = [];
    private readonly Store store = Readied(files.Load(FileName, Parse) ?? new Store([], []));
    private bool hasDelivered;

    public bool HasPermission(string permission) => store.Permissions.Contains(permission);

    /// <summary>Always granted: nothing here appears outside the game's own window.</summary>
    public void RequestPermission(string permission)
    {
        store.Permissions.Add(permission);
        Save();
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public int Send(Notification notification, string channelId)
    {
        var id = store.Sent is [.., var last] ? unchecked(last.Id + 1) : 1;
        if (!channels.Contains(channelId))
            return id;

        store.Sent.Add(new Entry(id, notification));
        store.Sent.RemoveRange(0, Math.Max(0, store.Sent.Count - MostKept));
        Save();
        return id;
    }

    public NotificationStatus StatusOf(int id) => store.Sent.Find(entry => entry.Id == id) switch
    {
        null => NotificationStatus.Unknown,
        var entry => IsDue(entry) ? NotificationStatus.Delivered : NotificationStatus.Scheduled,
    };

    public void Cancel(int id) => Remove(entry => entry.Id == id);

    public void CancelAllDisplayed() => Remove(IsDue);

    /// <summary>Hands over the latest one that has come due and clears the rest of those, at most once a launch.</summary>
    public Notification? TakeDue()
    {
        if (hasDelivered || store.Sent.Where(IsDue).MaxBy(entry => entry.Notification.FireTime) is not { } latest)
            return null;

        hasDelivered = true;
        CancelAllDisplayed();
        return latest.Notification;
    }

    private static Store? Parse(string text) =>
        JsonSerializer.Deserialize<Store>(text, Strict) is { } read && read.Sent.TrueForAll(entry => entry is not null) ? read : null;

    private bool IsDue(Entry entry) => entry.Notification.FireTime <= clock.Now;

    private void Remove(Predicate<Entry> match)
    {
        if (store.Sent.RemoveAll(match) > 0)
            Save();
    }

    private void Save() => files.Save(FileName, JsonSerializer.Serialize(store, StoreJson.Default.Store));

    /// <summary>
    /// Writes a copy of the store once, to no file, on a worker as the run starts: the first writing of the file's shape
    /// readies the serializer's code for it, which held up a picture of the menu by 10 to 30 ms when it came with the first
    /// save, as the player granted leave a second into their first visit, and would hold up the first picture here.
    /// </summary>
    private static Store Readied(Store store)
    {
        var copy = new Store([.. store.Permissions], [.. store.Sent]);
        _ = Task.Run(() => JsonSerializer.Serialize(copy, StoreJson.Default.Store));
        return store;
    }

    private sealed record Store(HashSet<string> Permissions, List<Entry> Sent);

    private sealed record Entry(int Id, Notification Notification);

    /// <summary>
    /// The file's shape, worked out when the game is built: by reflection, the first save (when the player grants leave
    /// in the menu) spent most of a tenth of a second on it, in the middle of the menu's animations.
    /// </summary>
    [JsonSerializable(typeof(Store))]
    private sealed partial class StoreJson : JsonSerializerContext;
}
