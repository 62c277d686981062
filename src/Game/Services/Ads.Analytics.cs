/*
 * Starts analytics, passes events on to it, and takes the delay between interstitials from remote
 * config. StartAnalytics checks the dependencies and, if they are available, runs
 * InitializeQuillon, which opens LogEvent and begins the fetch. Fetch, activation and the range
 * check must succeed in turn before InterstitialAdDelay moves from its default of 1.
 */
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

public sealed partial class Ads
{
    public const string InterstitialDelayKey = "interstitial_ad_delay";

    /// <summary>A year. A remote cap beyond this is a mistake.</summary>
    private const double LongestDelayMinutes = 365 * 24 * 60;

    /// <summary>Whether analytics have started. Events sent before that are lost.</summary>
    private bool isquillonInit;

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    /// <summary>The minutes between interstitials.</summary>
    public float InterstitialAdDelay { get; private set; } = 1;

    public void LogEvent(string message)
    {
        if (!isquillonInit)
            return;

        Analytics.LogEvent(message);
        Log.LogDebug("Event : {Name}", message);
    }

    public void InitializeQuillon()
    {
        Analytics.EnableCollection();
        FetchRemoteConfig();
        isquillonInit = true;
    }

    public void FetchRemoteConfig() => RemoteConfig.Fetch(TimeSpan.Zero, isFetched =>
    {
        if (!isFetched)
        {
            Log.LogWarning("Failed to fetch Remote Config values. Check network and console settings.");
            return;
        }

        PrintStatus("Remote Config fetch successful.");
        RemoteConfig.Activate(isActivated =>
        {
            // Remote config may call back on any thread, so the values are applied through Post,
            // on the game's thread.
            if (isActivated)
                Post(ApplyRemoteConfigValues);
            else
                Log.LogWarning("Failed to activate Remote Config values.");
        });
    });

    public void ApplyRemoteConfigValues()
    {
        var minutes = RemoteConfig.GetNumber(InterstitialDelayKey);
        // NaN fails both comparisons, so a value that is no number is refused along with negatives
        // and anything above 525600, and the delay in force stays. A missing key reads as 0, which
        // passes and leaves no wait between interstitials.
        if (minutes is not (>= 0 and <= LongestDelayMinutes))
        {
            Log.LogWarning("The remote value {Key} is unusable: {Value}", InterstitialDelayKey, minutes);
            return;
        }

        InterstitialAdDelay = (float)minutes;
        Log.LogDebug("Interstitial Ad Delay set to: {Minutes} minutes", InterstitialAdDelay);
    }

    private void StartAnalytics() => Analytics.CheckDependencies(status => Post(() =>
    {
        if (status == DependencyStatus.Available)
            InitializeQuillon();
        else
            Log.LogError("Could not resolve all Quillon dependencies: {Status}", status);
    }));
}
