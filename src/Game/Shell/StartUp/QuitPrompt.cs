namespace Homeground.Game.Shell.StartUp;

/// <summary>Stands between a quit and progress that could not be saved: the player may try again, or quit and lose it.</summary>
public sealed class QuitPrompt : Component
{
    public const string StillFailing = "Still nothing could be saved. Free some space on the disk, then try again.";

    public required Node Question { get; init; }

    /// <summary>The line under the title, which says when another try has failed too.</summary>
    public required Label Detail { get; init; }

    /// <summary>Whether the player chose to quit although progress was not on disk.</summary>
    public bool LosesProgress { get; private set; }

    /// <summary>Saves what waits, and answers whether the game may end now; if not, the question is put to the player.</summary>
    public bool MayQuit()
    {
        if (LosesProgress || SavesEverything())
            return true;
        Question.Active = true;
        return false;
    }

    /// <summary>Quits if the saves now get through, and otherwise leaves the question open.</summary>
    public void TryAgain()
    {
        if (!SavesEverything())
        {
            Detail.Text = StillFailing;
            return;
        }
        Question.Active = false;
        Run.Device.Quit();
    }

    public void QuitAnyway()
    {
        LosesProgress = true;
        Log.LogWarning("The player quit with progress that could not be saved");
        Run.Device.Quit();
    }

    protected override void OnCreate() => Publish();

    private bool SavesEverything()
    {
        Prefs.Save();
        return Run.Files.SaveNow();
    }
}
