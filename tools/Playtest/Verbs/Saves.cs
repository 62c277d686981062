using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Homeground.Game.Shell.Customisation;
using Homeground.Playtest.Endurance;
using Homeground.Stage.Storage;

namespace Homeground.Playtest.Verbs;

/// <summary>
/// Kills the game at random moments of every kind of save, and starts the real program on damaged saves. After a kill, the
/// next start must find the last whole save or the one before it, never a change kept in half.
/// </summary>
public sealed class Saves : IDisposable
{
    private static readonly (string Scene, string Sport)[] ExtremeStarts =
        [("menu", "football"), ("match", "football"), ("match", "table-tennis"), ("carrom", "football")];

    /// <summary>The files of a save, whose changes are the moments to kill at; the last stands for a moment picked by time.</summary>
    private static readonly string[] Steps =
    [
        DiskFiles.JournalName + ".tmp", DiskFiles.JournalName, Prefs.FileName + ".tmp", Prefs.FileName + ".bak", Prefs.FileName,
        CharacterSaveManager.FileName + ".tmp", CharacterSaveManager.FileName, "",
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("homeground-saves-").FullName;
    private readonly Report report = new()
    {
        ["errors"] = 0,
        ["kills"] = 0,
        ["kinds"] = 0,
        ["kept_last"] = 0,
        ["kept_previous"] = 0,
        ["lost"] = 0,
        ["unbalanced"] = 0,
        ["damaged_starts"] = 0,
    };

    private readonly Dictionary<string, (SavedState Before, SavedState After, TimeSpan Saving)> rehearsed = [];
    private readonly HashSet<string> killedDuring = [];
    private readonly Dice dice;
    private readonly bool inPlace;
    private int folders;

    private Saves(int seed, bool inPlace) => (dice, this.inPlace) = (new Dice(seed), inPlace);

    private string PrefsPath => Path.Combine(folder, Prefs.FileName);

    private string CharactersPath => Path.Combine(folder, CharacterSaveManager.FileName);

    /// <param name="kills">How many times to kill the game while it saves.</param>
    /// <param name="seed">Picks the kinds of save and the moments.</param>
    /// <param name="inPlace">Gives the game a writer that writes over its files, which the figures must show up.</param>
    /// <param name="damaged">Whether to start the real program on damaged files too, which needs a display.</param>
    /// <param name="scenes">The kinds of save to kill during; all of them by default.</param>
    public static Report Run(int kills, int seed, bool inPlace = false, bool damaged = true, IReadOnlyList<SavingScene>? scenes = null)
    {
        using var saves = new Saves(seed, inPlace);
        scenes ??= SavingScenes.All;
        foreach (var scene in scenes)
            saves.Try(() => saves.Rehearse(scene));

        // Kinds and steps take turns, so that every step of every kind comes up.
        var rehearsed = scenes.Where(scene => saves.rehearsed.ContainsKey(scene.Kind)).ToList();
        for (var kill = 0; kill < kills && rehearsed.Count > 0; kill++)
            saves.Try(() => saves.KillWhileSaving(rehearsed[kill % rehearsed.Count], Steps[kill % Steps.Length]));
        saves.report["kinds"] = saves.killedDuring.Count;
        if (!damaged)
            return saves.report;

        Directory.Delete(saves.folder, recursive: true);
        Directory.CreateDirectory(saves.folder);
        File.WriteAllText(Path.Combine(saves.folder, DeploymentSettings.FileName), """{"network": "on"}""");
        foreach (var damage in saves.Damages())
        {
            saves.Try(() => saves.StartDamaged(damage, backup: Encoding.UTF8.GetBytes(Whole(launches: 7)), launchesKept: 7));
            saves.Try(() => saves.StartDamaged(damage, backup: damage, launchesKept: 0));
        }

        foreach (var (scene, sport) in ExtremeStarts)
            saves.Try(() => saves.StartExtreme(scene, sport));
        return saves.report;
    }

    /// <summary>Whether no kill lost a whole save or kept a change in half.</summary>
    public static bool KeptWhole(Report report) => (int)report["lost"] + (int)report["unbalanced"] == 0;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string Whole(int launches) =>
        new JsonObject { [PrefKeys.Session] = launches, [SavingGame.BallastKey] = new string('x', 100_000) }.ToJsonString();

    private static DateTime Touched(string path) => File.Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue;

    /// <summary>Plays a kind of save to its end, to learn the states before and after it and how long it takes.</summary>
    private void Rehearse(SavingScene scene)
    {
        var data = FreshFolder();
        using var game = new SavingChild(scene, data, inPlace: false);
        game.Await(SavingGame.Ready);
        var before = SavedState.Load(data);
        var started = Stopwatch.GetTimestamp();
        game.Go();
        game.Await(SavingGame.Saved);
        var saving = Stopwatch.GetElapsedTime(started);
        game.Kill();
        var after = SavedState.Load(data);
        if (after == before)
            throw new PlaytestException($"The {scene.Kind} save changed nothing that is watched: {after}.");
        rehearsed[scene.Kind] = (before, after, saving);
    }

    private void KillWhileSaving(SavingScene scene, string step)
    {
        var data = FreshFolder();
        var (before, after, saving) = rehearsed[scene.Kind];
        using (var game = new SavingChild(scene, data, inPlace))
        {
            game.Await(SavingGame.Ready);
            var (path, untouched) = (Path.Combine(data, step), Touched(Path.Combine(data, step)));
            var moment = Stopwatch.GetTimestamp() + (long)(dice.Fraction() * saving.TotalSeconds * Stopwatch.Frequency);
            game.Go();
            game.AwaitDuringSave(step == ""
                ? () => Stopwatch.GetTimestamp() >= moment
                : () => Touched(path) != untouched);
            game.Kill();
            if (!game.HasSaved)
                killedDuring.Add(scene.Kind);
        }

        Count("kills");
        var found = SavedState.Load(data);
        Count(found == after ? "kept_last" : found == before ? "kept_previous" : found.MixesUp(before, after) ? "unbalanced" : "lost");
        if (found != after && found != before)
            Console.Error.WriteLine($"A kill during the {scene.Kind} save left {found}, neither {before} nor {after}.");
    }

    private string FreshFolder() => Directory.CreateDirectory(Path.Combine(folder, $"{++folders}")).FullName;

    private byte[][] Damages() =>
    [
        [],
        Encoding.UTF8.GetBytes(Whole(launches: 99))[..dice.Roll(1, 40)],
        [.. Enumerable.Range(0, 4096).Select(_ => (byte)dice.Index(256))],
        new byte[4096],
        Encoding.UTF8.GetBytes(new string('[', 100_000)),
    ];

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
        catch (Exception error) when (error is JsonException or IOException)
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
