using Homeground.Content.Scenes.Services;
using Homeground.Game.Shell.StartUp;

namespace Homeground.Content.Scenes.Shell;

/// <summary>The objects that live for the whole run, whichever scene comes first.</summary>
public static class LastingObjects
{
    public static Node Build(Run run) => new Node("Lasting").Having(new dontDestory()).With(
        SoundPlayer(),
        ServiceObjects.Build(run),
        SceneFade(run),
        SaveNotice());

    private static _Sound_player SoundPlayer()
    {
        var node = new Node("Sounds");
        return node.Add(new _Sound_player
        {
            MusicSource = node.Add(new Speaker { Sound = MenuMusic.Loop, Loops = true, Volume = 0.6f }),
            doneSounds = node.Add(new Speaker { Sound = UiSounds.Success }),
            buttonsound = node.Add(new Speaker { Sound = UiSounds.Click }),
        });
    }

    /// <summary>Each new scene comes up out of navy, which also hides the frame before its components have started.</summary>
    private static Canvas SceneFade(Run run)
    {
        var veil = Ui.Fill(Theme.Navy);
        var fade = veil.Node.Add(new Motion { Seconds = 0.3f, Curve = Ease.InQuad, Apply = t => veil.Box.Alpha = 1 - t });
        run.Scenes.Changed += _ => fade.Replay();
        return Ui.Layer("Scene fade", UiOrder.SceneFade).With(veil);
    }

    private static Node SaveNotice()
    {
        var toast = Ui.Toast(Icon.ContentSaveAlert, Theme.Gold, "PROGRESS CANNOT BE SAVED",
            "The disk is full or read-only. You can go on playing.").Inactive();
        return new Node("Save warning").With(toast).Having(new SaveWarning { Notice = toast.Node });
    }
}
