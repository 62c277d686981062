/*
 * Checks that progress on disk outlives damaged files, interrupted writes, a disk that refuses
 * them and a hasty quit. Play stands for one session: it opens the folder, hands over the prefs
 * and closes everything, so the next Play sees only what reached the disk. Between sessions the
 * tests spoil, plant or block files by hand. xUnit makes a new instance for each test, so each has
 * a temporary folder of its own.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Homeground.Tests.Stage;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The damage ranges from an object that is cut short to sound JSON of the wrong shape, such as
    /// an array.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Name\": \"\\ud800\"}")]
    [InlineData("\0\u00ff\u0001")]
    public void ADamagedSaveIsSetAsideAndTheBackupIsUsed(string damage)
    {
        Play(prefs => prefs.SetInt("Coins", 1));
        // The second save leaves the first behind as the backup. With the main file spoilt, play
        // resumes from 1, so adding 10 gives 11 and not 12.
        Play(prefs => prefs.SetInt("Coins", 2));
        File.WriteAllText(folder["prefs.json"], damage);

        Play(prefs => Assert.Equal(11, prefs.Add("Coins", 10)));

        Play(prefs => Assert.Equal(11, prefs.GetInt("Coins")));
        Assert.Equal(damage, File.ReadAllText(folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void AWriteCutShortLeavesTheOldState()
    {
        Play(prefs => prefs.SetInt("Coins", 1));
        // A half-written temporary file lies beside a whole main file and must not be taken for
        // it.
        File.WriteAllText(folder["prefs.json.tmp"], "{\"Coi");
        Play(prefs => Assert.Equal(2, prefs.Add("Coins", 1)));
        Play(prefs => Assert.Equal(2, prefs.GetInt("Coins")));
    }

    [Fact]
    public void WrongKindsReadAsMissingIndicesStayInTheirListsAndSumsSaturate()
    {
        File.WriteAllText(folder["prefs.json"],
            """{"Gems": "many", "Name": 3, "Half": 1.5, "Huge": 1e40, "Far": 9, "Below": -1, "Coins": 2147483600}""");
        Play(prefs =>
        {
            // Text is no whole number, and neither is 1.5; 1e40 is far beyond an int. Such values
            // count as missing, so the caller's default is returned.
            Assert.Equal((7, "nobody", false, false),
                (prefs.GetInt("Gems", 7), prefs.GetString("Name", "nobody"), prefs.HasInt("Half"), prefs.HasInt("Huge")));
            // The second argument is the length of the list: 9 is outside a list of nine and
            // becomes 0, but is the last place in a list of ten.
            Assert.Equal((0, 9, 0), (prefs.GetIndex("Far", 9), prefs.GetIndex("Far", 10), prefs.GetIndex("Below", 9)));
            Assert.Equal(int.MaxValue, prefs.Add("Coins", 1000));
        });
    }

    [Fact]
    public void AChangeIsSavedWithinASecond()
    {
        using var driver = new Driver(new Launch());
        driver.Prefs.SetString("Name", "Zoë");
        driver.Wait(0.5f);
        // Reads through new Prefs, because the driver's own would show the name whether or not it
        // had been saved.
        Assert.Equal("Zoë", new Prefs(driver.Files).GetString("Name"));
    }

    [Fact]
    public void WhileTheDiskRefusesSavesTheBadgeStaysAndFreeingItKeepsEverything()
    {
        // A folder that bears the temporary file's name makes each save fail without harming the
        // disk.
        var blocker = Directory.CreateDirectory(folder["prefs.json.tmp"]);
        var log = new RecordingLog();
        using var files = new DiskFiles(folder.Root, log);
        using var run = new Launch { Scene = "art-kit" }.Start(new RunOptions { Files = files, Log = log });
        var badge = run.Scenes.Kept.GetBelow<Homeground.Game.Shell.StartUp.SaveWarning>();

        var seen = new List<(bool Warning, bool Reminder)>();
        for (var tick = 0; tick < 1200; tick++)
        {
            // A change in each tick means there is always something unsaved while the blocker
            // stands.
            run.Prefs.Add("Coins", 1);
            run.Tick();
            files.SaveNow();
            seen.Add((badge.Warning.Active, badge.Reminder.Active));
        }

        // Distinct keeps the order of first appearance, so this reads as a sequence: nothing, then
        // the warning, then the reminder in its place. The many failed saves leave a single line
        // in the log.
        Assert.Equal([(false, false), (true, false), (false, true)], seen.Distinct());
        Assert.Single(log.Lines, line => line.Contains("cannot be saved"));

        blocker.Delete();
        Assert.True(files.SaveNow());
        run.Tick();
        Assert.Equal((false, false), (badge.Warning.Active, badge.Reminder.Active));
        Play(prefs => Assert.Equal(1200, prefs.GetInt("Coins")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuitWithProgressThatCannotBeSavedAsksFirst(bool spaceIsFreed)
    {
        var blocker = Directory.CreateDirectory(folder["prefs.json.tmp"]);
        using var files = new DiskFiles(folder.Root, NullLogger.Instance);
        using var driver = new Driver(new Launch { Scene = "art-kit" }, files: files);
        var prompt = driver.Run.Get<Homeground.Game.Shell.StartUp.QuitPrompt>();
        driver.Prefs.SetInt("Coins", 7);

        // The first attempt to quit is refused and brings up the prompt. Trying again while the
        // blocker stands keeps the game open and changes the prompt's text.
        Assert.False(prompt.MayQuit());
        driver.Tick();
        driver.Click("TRY AGAIN");
        Assert.Equal((false, Homeground.Game.Shell.StartUp.QuitPrompt.StillFailing), (driver.Device.HasQuit, prompt.Detail.Text));

        if (spaceIsFreed)
            blocker.Delete();
        driver.Click(spaceIsFreed ? "TRY AGAIN" : "QUIT AND LOSE IT");
        // Both ways out end the game, but only the one that gives up the progress sets
        // LosesProgress, and the next session then finds 0 coins.
        Assert.Equal((true, true, !spaceIsFreed), (driver.Device.HasQuit, prompt.MayQuit(), prompt.LosesProgress));
        Play(prefs => Assert.Equal(spaceIsFreed ? 7 : 0, prefs.GetInt("Coins")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FilesSavedTogetherAreAllNewAfterAWriteCutBetweenThem(int filesInPlace)
    {
        Play(prefs => prefs.SetInt("Coins", 1));
        var written = 0;
        using (var files = new DiskFiles(folder.Root, NullLogger.Instance, (path, text) =>
               {
                   // Compares before counting, so filesInPlace is the number of writes that
                   // succeed: with 1, the first file is written and the second fails.
                   if (written++ >= filesInPlace)
                       throw new IOException("The power went off.");
                   File.WriteAllText(path, text);
               }))
        {
            files.Stage("characters.json", "[1]");
            files.Save("prefs.json", """{"Coins": 2}""");
        }

        using var restarted = new DiskFiles(folder.Root, NullLogger.Instance);
        // Even with no file in place, the restart finds both new states, which it completes from
        // the journal and then removes it.
        Assert.Equal(("[1]", 2), (restarted.Load("characters.json", text => text), new Prefs(restarted).GetInt("Coins")));
        Assert.False(File.Exists(folder[DiskFiles.JournalName]));
    }

    [Fact]
    public void AJournalNameThatReachesOutOfTheFolderIsIgnored()
    {
        File.WriteAllText(folder[DiskFiles.JournalName], """{"../escaped.json": "x", "prefs.json": "{\"Coins\": 3}"}""");
        // The bad name is skipped by itself; the prefs entry in the same journal is still applied.
        Play(prefs => Assert.Equal(3, prefs.GetInt("Coins")));
        Assert.False(File.Exists(Path.Combine(folder.Root, "..", "escaped.json")));
    }

    [Fact]
    public void TheLogIsBounded()
    {
        var log = new FileLog(folder["game.log"], TimeProvider.System, mostBytes: 1000);
        for (var i = 0; i < 500; i++)
            log.LogInformation("Line {Number}", i);
        // The sum takes in each file in the folder, and its upper bound leaves room for two full
        // files and a little over.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length), 1000, 2200);
        Assert.Contains("Line 499", File.ReadAllText(folder["game.log"]));
    }

    /// <summary>
    /// The run is disposed before the files it writes to, as using declarations end in reverse
    /// order.
    /// </summary>
    private void Play(Action<Prefs> play)
    {
        using var files = new DiskFiles(folder.Root, NullLogger.Instance);
        using var run = new Run(new RunOptions { Files = files });
        play(run.Prefs);
    }
}
