using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Homeground.Game.Shell.Customisation;
using Homeground.Playtest.Endurance;
using Homeground.Stage.Storage;

namespace Homeground.Playtest.Verbs;

/// <summary>
/// Kills the real program while it saves, and starts it on damaged saves. Each launch adds one to a stored count and saves
/// it, so the count tells which state the launch began with.
/// </summary>
public sealed class Saves : IDisposable
{
    /// <summary>Makes the file long, so that writing it takes long enough to be interrupted.</summary>
    private static readonly string Ballast = new('x', 500_000);

    private static readonly (string Scene, string Sport)[] ExtremeStarts =
        [("menu", "football"), ("match", "football"), ("match", "table-tennis"), ("carrom", "football")];

    private readonly string folder = Directory.CreateTempSubdirectory("homeground-saves-").FullName;
    private readonly Report report = new() { ["errors"] = 0, ["kept_previous"] = 0, ["kept_last"] = 0, ["damaged_starts"] = 0 };
    private readonly Dice dice;

    private Saves(int seed) => dice = new Dice(seed);

    private string PrefsPath => Path.Combine(folder, Prefs.FileName);

    private string CharactersPath => Path.Combine(folder, CharacterSaveManager.FileName);

    public static Report Run(int kills, int seed)
    {
        using var saves = new Saves(seed);
        File.WriteAllText(Path.Combine(saves.folder, DeploymentSettings.FileName), """{"network": "on"}""");
        File.WriteAllText(saves.PrefsPath, Whole(launches: 0));
        for (var kill = 0; kill < kills; kill++)
            saves.Try(saves.KillWhileSaving);
        foreach (var damage in saves.Damages())
        {
            saves.Try(() => saves.StartDamaged(damage, backup: Encoding.UTF8.GetBytes(Whole(launches: 7)), launchesKept: 7));
            saves.Try(() => saves.StartDamaged(damage, backup: damage, launchesKept: 0));
        }

        foreach (var (scene, sport) in ExtremeStarts)
            saves.Try(() => saves.StartExtreme(scene, sport));
        return saves.report;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string Whole(int launches) =>
        new JsonObject { [PrefKeys.Session] = launches, [nameof(Ballast)] = Ballast }.ToJsonString();

    private byte[][] Damages() =>
    [
        [],
        Encoding.UTF8.GetBytes(Whole(launches: 99))[..dice.Roll(1, 40)],
        [.. Enumerable.Range(0, 4096).Select(_ => (byte)dice.Index(256))],
        new byte[4096],
        Encoding.UTF8.GetBytes(new string('[', 100_000)),
    ];

    private void KillWhileSaving()
    {
        // The three steps of a save: the new file is written, the old one becomes the backup, and the new one takes its place.
        var step = PrefsPath + dice.Pick([".tmp", ".tmp", ".bak", ""]);
        var (before, untouched) = (StoredLaunches(), File.GetLastWriteTimeUtc(step));
        var saved = File.GetLastWriteTimeUtc(PrefsPath);
        using var game = new RealProgram(folder);
        game.Await(() => File.GetLastWriteTimeUtc(step) != untouched || File.GetLastWriteTimeUtc(PrefsPath) != saved, "saving");
        game.Kill();

        var after = StoredLaunches();
        if ((after != before && after != before + 1) || !File.ReadAllText(PrefsPath).Contains(Ballast, StringComparison.Ordinal))
            throw new PlaytestException($"A kill left {after} launches stored where there had been {before}, or lost the rest.");
        Count(after == before ? "kept_previous" : "kept_last");
    }

    private void StartDamaged(byte[] damage, byte[] backup, int launchesKept)
    {
        File.WriteAllBytes(PrefsPath, damage);
        File.WriteAllBytes(PrefsPath + ".bak", backup);
        using (var game = new RealProgram(folder))
        {
            game.AwaitFirstPicture();
            game.Await(() => StoredLaunches() == launchesKept + 1, $"launch {launchesKept + 1}");
            game.Kill();
        }

        File.WriteAllBytes(CharactersPath, damage);
        File.WriteAllBytes(CharactersPath + ".bak", damage);
        StartAndLook("menu", "football");
    }

    private void StartExtreme(string scene, string sport)
    {
        File.WriteAllText(PrefsPath, ExtremeProfile.Preferences(dice));
        File.WriteAllText(CharactersPath, ExtremeProfile.Characters(dice));
        StartAndLook(scene, sport);
    }

    private void StartAndLook(string scene, string sport)
    {
        using var game = new RealProgram(folder, scene, sport);
        game.AwaitFirstPicture();
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        game.Kill();
        Count("damaged_starts");
    }

    /// <summary>Null if the file is missing or not whole.</summary>
    private int? StoredLaunches()
    {
        try
        {
            return (int?)JsonNode.Parse(File.ReadAllText(PrefsPath))?[PrefKeys.Session];
        }
        catch (Exception error) when (error is JsonException or FileNotFoundException)
        {
            return null;
        }
    }

    private void Try(Action trial)
    {
        try
        {
            trial();
        }
        catch (PlaytestException error)
        {
            Count("errors");
            Console.Error.WriteLine(error.Message);
        }
    }

    private void Count(string figure) => report[figure] = (int)report[figure] + 1;
}
