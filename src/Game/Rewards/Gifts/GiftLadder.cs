using System.Globalization;

namespace Homeground.Game.Rewards.Gifts;

/// <summary>One ladder of gifts: its rungs are claimed in order, and after the last it rests for five hours.</summary>
public sealed class GiftLadder : Widget
{
    private const string RoundTrip = "O";

    private static readonly TimeSpan Rest = TimeSpan.FromHours(5);

    /// <summary>When the last rung was claimed; null unless the ladder is resting.</summary>
    private DateTime? leaveDateTime;

    public required GiftTrack Track { get; init; }
    public required IReadOnlyList<Button> VideoButtons { get; init; }
    public required IReadOnlyList<Node> CollectedButtons { get; init; }
    public required IReadOnlyList<Node> CoinAnimations { get; init; }
    public required Label WaittimeText { get; init; }

    /// <summary>How many rungs have been claimed.</summary>
    public int UnlockGifts => Prefs.GetIndex(Track.ProgressKey, RungCount + 1);

    public bool isWaitforNextGift => leaveDateTime is not null;

    private int RungCount => Track.Amounts.Count;

    /// <summary>Takes up a stored rest. One whose beginning cannot be read is over.</summary>
    internal void Restore()
    {
        var isResting = Prefs.GetFlag(Track.WaitingKey);
        if (isResting && DateTime.TryParseExact(Prefs.GetString(Track.ClaimTimeKey), RoundTrip, null, DateTimeStyles.None, out var claimed))
            leaveDateTime = claimed;
        else if (isResting || UnlockGifts == RungCount)
            StartOver();
    }

    internal void Award(int rung)
    {
        if (rung < 0 || rung >= RungCount)
            return;

        CoinAnimations[rung].Active = true;
        Prefs.SetInt(Track.ProgressKey, rung + 1);
        Prefs.Add(Track.WalletKey, Track.Amounts[rung]);
        if (rung == RungCount - 1)
            BeginRest();
    }

    /// <summary>Shows what is left of the rest, and answers whether it has just ended.</summary>
    internal bool CountDown()
    {
        // A clock that was set back must not lengthen the rest.
        if (leaveDateTime > Clock.Now)
            BeginRest();
        if (Rest - (Clock.Now - leaveDateTime) is not { } left)
            return false;

        if (left > TimeSpan.Zero)
            WaittimeText.Text = $"Come back in {left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2} for your next reward";
        else
            StartOver();
        return !isWaitforNextGift;
    }

    internal void ShowRungs()
    {
        WaittimeText.Node.Active = isWaitforNextGift;
        for (var rung = 0; rung < RungCount; rung++)
        {
            VideoButtons[rung].Interactable = rung == UnlockGifts;
            VideoButtons[rung].Node.Active = rung >= UnlockGifts;
            CollectedButtons[rung].Active = rung < UnlockGifts;
        }
    }

    private void BeginRest()
    {
        leaveDateTime = Clock.Now;
        Prefs.SetString(Track.ClaimTimeKey, leaveDateTime.Value.ToString(RoundTrip));
        Prefs.SetFlag(Track.WaitingKey, true);
    }

    private void StartOver()
    {
        leaveDateTime = null;
        Prefs.SetFlag(Track.WaitingKey, false);
        Prefs.SetInt(Track.ProgressKey, 0);
    }
}
