using Homeground.Playtest.Endurance;
using Homeground.Playtest.Verbs;

namespace Homeground.Tests.Endurance;

public sealed class SavesTests
{
    /// <summary>
    /// A purchase touches both files and a result one. A writer over the old file loses the save that a kill cuts short,
    /// which must show in the counts, not as an exception.
    /// </summary>
    [Theory]
    [InlineData("table-tennis-result", false, true)]
    [InlineData("table-tennis-result", true, false)]
    [InlineData("character-purchase", false, true)]
    public void KillsAtEveryStepOfASaveCountWhatTheWriterKept(string kind, bool inPlace, bool keptWhole)
    {
        var scenes = SavingScenes.All.Where(scene => scene.Kind == kind).ToList();
        var report = Saves.Run(kills: 8, seed: 1, inPlace, damaged: false, scenes: scenes);

        Assert.Equal((0, 8, 1), (report.Errors, (int)report["kills"], (int)report["kinds"]));
        Assert.Equal(keptWhole, Saves.KeptWhole(report));
    }
}
