/*
 * Turns each message into text as it arrives, whatever its level, and puts those of level Error
 * and above into a second list together with their exception.
 */
namespace Homeground.Playtest;

/// <summary>A log that is kept in memory.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly List<string> lines = [];
    private readonly List<string> errors = [];

    public IReadOnlyList<string> Lines => lines;

    public IReadOnlyList<string> Errors => errors;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // One lock guards both lists, so lines[^1] is the line just added even when several
        // threads log at once.
        lock (lines)
        {
            lines.Add(formatter(state, exception));
            if (logLevel >= LogLevel.Error)
                errors.Add($"{lines[^1]}\n{exception}");
        }
    }
}
