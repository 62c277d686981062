namespace Homeground.Game.Services.Platform;

/// <summary>The service that counts what players do.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether the service can run here.</summary>
    void CheckDependencies(Action<DependencyStatus> completed);

    void EnableCollection();

    void LogEvent(string name);
}

/// <summary>Whether the analytics service can run.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}
