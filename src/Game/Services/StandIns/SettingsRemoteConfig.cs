/*
 * Answers number lookups from the loaded settings, so fetching and activating have nothing to do
 * and report success at once.
 */
using System.Text.Json;
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services.StandIns;

/// <summary>A remote configuration whose values are those of settings.json.</summary>
public sealed class SettingsRemoteConfig(DeploymentSettings settings) : IRemoteConfig
{
    private const double DefaultInterstitialMinutes = 5;

    public void Fetch(TimeSpan cacheAge, Action<bool> completed) => completed(true);

    public void Activate(Action<bool> completed) => completed(true);

    public double GetNumber(string key)
    {
        // Only an absent key gets a default. One that is present but no number, such as "5" in
        // quotes, gives NaN instead.
        if (!settings.Remote.TryGetValue(key, out var value))
            return key == Ads.InterstitialDelayKey ? DefaultInterstitialMinutes : 0;
        return value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) ? number : double.NaN;
    }
}
