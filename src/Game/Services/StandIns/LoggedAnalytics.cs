/*
 * Writes event names to the log once EnableCollection has been called; earlier events are dropped,
 * not queued. The dependency check answers Available before it returns.
 */
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services.StandIns;

/// <summary>Analytics that go no further than the log.</summary>
public sealed class LoggedAnalytics(ILogger log) : IAnalytics
{
    private bool isCollecting;

    public void CheckDependencies(Action<DependencyStatus> completed) => completed(DependencyStatus.Available);

    public void EnableCollection() => isCollecting = true;

    public void LogEvent(string name)
    {
        if (isCollecting)
            log.LogInformation("Analytics: {Name}", name);
    }
}
