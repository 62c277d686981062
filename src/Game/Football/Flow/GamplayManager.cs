namespace Homeground.Game.Football.Flow;

/// <summary>The director of one football match: its mode, kits, intro, clock, halves and result.</summary>
public sealed partial class GamplayManager : Component
{
    public static GamplayManager? instance => Published.Find<GamplayManager>();

    /// <summary>Whether the match was started from the no-internet panel. It lasts for the run.</summary>
    public static bool Offline
    {
        get => Run.Current.State<OfflineState>().IsOffline;
        set => Run.Current.State<OfflineState>().IsOffline = value;
    }

    protected override void OnCreate() => Publish();

    private sealed class OfflineState
    {
        public bool IsOffline { get; set; }
    }
}
