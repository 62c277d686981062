using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services.StandIns;

/// <summary>The game's own ads learn nothing of the player, so gathering finds that no consent is needed.</summary>
public sealed class HouseConsent : IConsentController
{
    public bool CanRequestAds { get; private set; }

    public string Status => CanRequestAds ? "not required" : "unknown";

    public void Gather(Action<string?> completed)
    {
        CanRequestAds = true;
        completed(null);
    }
}
