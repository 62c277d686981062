namespace Homeground.Game.Services.Platform;

/// <summary>Values that can be changed after the game has shipped. It may call back on any thread.</summary>
public interface IRemoteConfig
{
    /// <param name="cacheAge">How old a cached answer may be.</param>
    /// <param name="completed">Gets whether it succeeded.</param>
    void Fetch(TimeSpan cacheAge, Action<bool> completed);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate(Action<bool> completed);

    /// <summary>The value of a key; 0 if there is none, and NaN if it is no number.</summary>
    double GetNumber(string key);
}
