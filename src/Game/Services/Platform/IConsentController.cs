namespace Homeground.Game.Services.Platform;

/// <summary>Knows whether the player has agreed to ads, and asks when that is open.</summary>
public interface IConsentController
{
    bool CanRequestAds { get; }

    string Status { get; }

    /// <param name="completed">Gets the text of the error, or null.</param>
    void Gather(Action<string?> completed);
}
