using System.Text.Json;
using Homeground.Game.Shell;

namespace Homeground.Desktop;

/// <summary>The folder of saves, settings and the log, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "homeground.log";

    private readonly string path;
    private readonly FileStream? claim;

    /// <exception cref="StartUpException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || File.Exists(path))
            throw new StartUpException($"The data folder \"{path}\" is not a folder.");

        this.path = path;
        claim = Claim(path);
        Log = new FileLog(Path.Combine(path, LogName), TimeProvider.System);
        Files = new DiskFiles(path, Log);
    }

    public static string PerUser =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Homeground");

    public ILogger Log { get; }

    public DiskFiles Files { get; }

    /// <exception cref="StartUpException">There is a settings file, but it cannot be used.</exception>
    public DeploymentSettings ReadSettings()
    {
        var file = Path.Combine(path, DeploymentSettings.FileName);
        try
        {
            return File.Exists(file) ? DeploymentSettings.Parse(File.ReadAllText(file)) : new DeploymentSettings();
        }
        catch (JsonException error)
        {
            throw new StartUpException($"{file} is malformed at line {error.LineNumber + 1 ?? 1} ({error.Path ?? "$"}).");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"{file} cannot be read: {error.Message}");
        }
    }

    public void Dispose()
    {
        Files.Dispose();
        claim?.Dispose();
    }

    private static FileStream? Claim(string path)
    {
        var file = Path.Combine(path, "homeground.lock");
        try
        {
            Directory.CreateDirectory(path);

            // Opening to read works on a read-only disk too, so a failure with the file in place means that it is held.
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartUpException($"The game is already running on {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing can be saved here either, which the first save reports to the player.
            return null;
        }
    }
}
