/*
 * Runs one routine after creation that clears the displayed notifications, registers a channel for
 * each day, builds the challenges and hands them to Send. The waits between the steps spread the
 * work over many frames. The channels come first because each challenge is sent to one by its id,
 * from day1 to day7.
 */
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

/// <summary>Schedules a challenge from a simulated player for each of the next seven days.</summary>
public sealed class GetNotification : Component
{
    private const int Days = 7;
    private const int DefaultImportance = 3;

    public required INotificationCentre Centre { get; init; }

    protected override void OnCreate() => Start(Schedule());

    private static string ChannelOf(int day) => $"day{day}";

    private IEnumerable<Wait> Schedule()
    {
        yield return Wait.Seconds(5);
        Centre.CancelAllDisplayed();
        yield return Wait.Frames(Days);
        for (var day = 1; day <= Days; day++)
        {
            var id = ChannelOf(day);
            Centre.RegisterChannel(new NotificationChannel(id, $"{id} Channel", "Generic notifications", DefaultImportance));
            yield return Wait.Seconds(0.1f);
        }

        var challenges = new List<(Notification Notification, string Channel)>();
        for (var day = 1; day <= Days; day++)
        {
            var challenger = Dice.Pick(Published.Get<MainMenu>().OtherPlayersName);
            // The time counts from now, not from midnight: built on a Monday at 18:00, the
            // challenge for day 3 fires on Thursday at 18:00.
            var challenge = new Notification($"{challenger} is challenging you", "Get in to Accept Challenge", Clock.Now.AddDays(day));
            challenges.Add((challenge, ChannelOf(day)));
            yield return Wait.Frame;
        }

        Send(challenges);
    }

    /// <summary>Sends them all, and then once more each one that the centre has lost.</summary>
    private void Send(List<(Notification Notification, string Channel)> challenges)
    {
        // ConvertAll keeps the order, so the Zip below pairs each id with the challenge it was
        // given for.
        var ids = challenges.ConvertAll(challenge => Centre.Send(challenge.Notification, challenge.Channel));
        foreach (var (id, (notification, channel)) in ids.Zip(challenges))
        {
            // Only Unknown counts as lost. The stale id is cancelled before the challenge goes out
            // again on the same channel, and the second attempt is not checked.
            if (Centre.StatusOf(id) != NotificationStatus.Unknown)
                continue;
            Centre.Cancel(id);
            Centre.Send(notification, channel);
        }
    }
}
