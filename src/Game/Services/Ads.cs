using System.Collections.Concurrent;
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

/// <summary>The advertising and analytics service. It lives for the whole run, and the game plays the same without it.</summary>
public sealed partial class Ads : Component
{
    /// <summary>A machine with no more memory than this starts neither network and preloads nothing.</summary>
    private const int SmallDeviceMegabytes = 512;

    private readonly ConcurrentQueue<Action> posted = new();

    public static Ads? Instance => Published.Find<Ads>();

    public required IPrimaryAdNetwork PrimaryNetwork { get; init; }

    public required ISecondAdNetwork SecondNetwork { get; init; }

    public required IConsentController ConsentController { get; init; }

    public required AdUnits Units { get => IsShowTestAds ? AdUnits.Test with { corvelId = field.corvelId } : field; init; }

    public bool IsShowTestAds { get; init; }

    /// <summary>Whether the primary network has finished starting.</summary>
    public bool isSdkinit { get; private set; }

    /// <summary>Whether a full-screen ad or an outside screen is up, so that the next gain of focus shows no app-open ad.</summary>
    public bool fullscreenAdshowing { get; set; }

    private bool IsSmallDevice => Run.Device.MemoryMegabytes <= SmallDeviceMegabytes;

    /// <summary>Starts the primary network, and then preloads every kind of ad.</summary>
    public void InitBranteSDk()
    {
        if (IsSmallDevice)
            return;

        PrimaryNetwork.Initialise(Units.BrantAppID, () => Post(() =>
        {
            isSdkinit = true;
            Start(intitADs());
        }));
    }

    public void PrintStatus(string message) => Log.LogDebug("{Status}", message);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Publish();
        Node.KeepAcrossScenes();
    }

    protected override void OnStart() => Start(StartUp());

    protected override void OnFrame()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            action();
    }

    /// <summary>Has something done in the next frame, on the game's thread and outside any callback of a network.</summary>
    private void Post(Action action) => posted.Enqueue(action);

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Frame;
        if (ConsentController.CanRequestAds)
            InitBranteSDk();
        InitializeMarlowConsent();
        yield return Wait.Frames(3);
        StartAnalytics();
    }

    private void InitializeMarlowConsent()
    {
        PrintStatus("Gathering ad consent.");
        ConsentController.Gather(error =>
        {
            if (error is null)
                PrintStatus($"Ad consent status: {ConsentController.Status}");
            else
                Log.LogWarning("Failed to gather consent with error: {Error}", error);

            if (ConsentController.CanRequestAds)
                InitBranteSDk();
        });
    }

    /// <summary>The preload, staggered so that no frame bears all of it.</summary>
    private IEnumerable<Wait> intitADs()
    {
        (float Seconds, Action Request)[] steps =
        [
            (0.01f, RequestInterstitialAd),
            (0.1f, RequestBannerAd),
            (0.15f, RequestLongRectBannerAd),
            (0.1f, RequestRectBannerAd),
            (0.1f, RequestAndLoadAppOpenAd),
            (0.2f, RequestRewardedVideoAd),
            (0.2f, () => Post(LoadCorvelAds)),
        ];
        foreach (var (seconds, request) in steps)
        {
            yield return Wait.Seconds(seconds);
            request();
        }
    }

    private void LoadFullScreenAd(AdFormat format, string unitId, string noun, Action<IFullScreenAd> loaded) =>
        PrimaryNetwork.Load(format, unitId, (ad, error) =>
        {
            if (error is not null)
                PrintStatus($"{noun} failed to load with error: {error}");
            else if (ad is null)
                PrintStatus($"{noun} failed to load.");
            else
                loaded(ad);
        });

    private static void Discard(ref IFullScreenAd? ad)
    {
        ad?.Destroy();
        ad = null;
    }
}
