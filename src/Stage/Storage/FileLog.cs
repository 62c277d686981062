namespace Homeground.Stage.Storage;

/// <summary>The debug log: a file that starts afresh when it is full, keeping the one before it.</summary>
public sealed class FileLog(string path, TimeProvider time, long mostBytes = 512 * 1024) : ILogger
{
    private readonly Lock writing = new();

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Debug;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}\n";
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= mostBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, exception is null ? line : $"{line}{exception}\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report a log that cannot be written, and the game must go on.
            }
        }
    }
}
