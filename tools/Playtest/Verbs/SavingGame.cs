using Homeground.Desktop;
using Homeground.Playtest.Endurance;

namespace Homeground.Playtest.Verbs;

/// <summary>
/// The game on a real data folder, in a process of its own for <c>saves</c> to kill: it plays up to a kind of save, says
/// <see cref="Ready"/>, and on a line of input makes the save and says <see cref="Saved"/> once it is on disk.
/// </summary>
public static class SavingGame
{
    public const string Ready = "ready";
    public const string Saved = "saved";

    /// <summary>Makes the preferences long, so that writing them takes long enough to be interrupted.</summary>
    public const string BallastKey = "Ballast";

    private static readonly string Ballast = new('x', 300_000);

    /// <param name="kind">One of the kinds of <see cref="SavingScenes"/>.</param>
    /// <param name="folder">The data folder.</param>
    /// <param name="inPlace">Writes each file over the old one, as a careless writer would, to show that the kills find it.</param>
    public static int Run(string kind, string folder, bool inPlace)
    {
        var scene = SavingScenes.All.Single(scene => scene.Kind == kind);
        var log = new FileLog(Path.Combine(folder, DataFolder.LogName), TimeProvider.System);
        using var files = new DiskFiles(folder, log, inPlace ? WriteInPlace : null);
        var driver = scene.LeadUp(files);
        driver?.Prefs.SetString(BallastKey, Ballast);
        Settle(driver, files);
        Say(Ready);

        Console.ReadLine();
        driver = scene.Act(driver, files);
        Settle(driver, files);
        Say(Saved);

        // Waits for the kill.
        Console.ReadLine();
        return 0;
    }

    /// <summary>Writes over the old file a piece at a time, so that a kill in the middle leaves neither the old nor the new.</summary>
    private static void WriteInPlace(string path, string text)
    {
        const int Piece = 16 * 1024;
        using var stream = File.Create(path);
        foreach (var piece in System.Text.Encoding.UTF8.GetBytes(text).Chunk(Piece))
        {
            stream.Write(piece);
            stream.Flush(flushToDisk: true);
        }
    }

    private static void Settle(Driver? driver, DiskFiles files)
    {
        driver?.Prefs.Save();
        if (!files.SaveNow())
            throw new PlaytestException("The game could not save on its data folder.");
    }

    private static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }
}
