namespace Homeground.Game.Services.Platform;

/// <summary>The ad network that steps in when the primary one has nothing. It may call back on any thread.</summary>
public interface ISecondAdNetwork
{
    bool IsInitialised { get; }

    /// <summary>Starts the network. The listener hears only of a start that succeeds.</summary>
    void Initialise(string gameId, bool inTestMode, ISecondAdListener listener);

    void Load(string placement);

    void Show(string placement, ISecondAdListener listener);
}

/// <summary>What the second ad network reports.</summary>
public interface ISecondAdListener
{
    void OnCorvelAdsShowComplete(string placement, bool wasWatchedToEnd);

    void OnInitializationComplete();
}
