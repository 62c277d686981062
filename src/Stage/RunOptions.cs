using Microsoft.Extensions.Logging.Abstractions;

namespace Homeground.Stage;

/// <summary>All that a run takes from outside. The defaults touch neither the disk nor the system.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }

    public ISceneCatalog? Scenes { get; init; }

    public IFileStore Files { get; init; } = new MemoryFiles();

    public IDevice Device { get; init; } = new HeadlessDevice();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public ILogger Log { get; init; } = NullLogger.Instance;
}
