using Homeground.Playtest.Endurance;
using Homeground.Playtest.Verbs;

namespace Homeground.Tests.Endurance;

public sealed class SavesTests
{
    /// <summary>A writer over the old file loses the save that a kill cuts short; it must show in the counts, not as an exception.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void KillsAtEveryStepOfAResultsSaveCountWhatTheWriterKept(bool inPlace, bool keptWhole)
    {
        var results = SavingScenes.All.Where(scene => scene.Kind == "table-tennis-result").ToList();
        var report = Saves.Run(kills: 8, seed: 1, inPlace, damaged: false, scenes: results);

        Assert.Equal((0, 8, 1), (report.Errors, (int)report["kills"], (int)report["kinds"]));
        Assert.Equal(keptWhole, Saves.KeptWhole(report));
    }
}
