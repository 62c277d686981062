namespace Homeground.Game.Services.Platform;

/// <summary>A loaded ad that takes the whole screen, once.</summary>
public interface IFullScreenAd
{
    event Action? Closed;

    bool CanShow { get; }

    /// <param name="rewardEarned">Called if the ad is a rewarded video and is watched to its end.</param>
    void Show(Action? rewardEarned = null);

    void Destroy();
}
