/*
 * Builds the root node that outlives scene changes, with the sounds, the services, the fade
 * between scenes, the save badge and the question asked before quitting with unsaved progress. The
 * parts do not call each other here: the fade listens to the run's scenes, and the badge and the
 * question are worked by the SaveWarning and QuitPrompt components they are handed to.
 */
using Homeground.Content.Scenes.Services;
using Homeground.Game.Shell.StartUp;

namespace Homeground.Content.Scenes.Shell;

/// <summary>The objects that live for the whole run, whichever scene comes first.</summary>
public static class LastingObjects
{
    private const float BadgeHeight = 52;
    private const float BadgeWarningWidth = 430;
    private const float BadgeReminderWidth = 180;
    private const float BadgeMargin = 10;

    public static Node Build(Run run) => new Node("Lasting").Having(new dontDestory()).With(
        SoundPlayer(),
        ServiceObjects.Build(run),
        SceneFade(run),
        SaveBadge(),
        QuitQuestion());

    /// <summary>
    /// Music, success and click each have a speaker, so a click need not take over the one that
    /// plays the music. Only the music loops.
    /// </summary>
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
        // The veil goes from opaque to clear in 0.3 seconds. The curve starts slowly: halfway
        // through, t is 0.25 and the veil still has an alpha of 0.75, which hides the first frames
        // longest.
        var fade = veil.Node.Add(new Motion { Seconds = 0.3f, Curve = Ease.InQuad, Apply = t => veil.Box.Alpha = 1 - t });
        // The handler is not removed again, so it keeps the fade alive as long as the run's
        // scenes. This suits an object built once per run; calling it per scene would pile up
        // handlers.
        run.Scenes.Changed += _ => fade.Replay();
        return Ui.Layer("Scene fade", UiOrder.SceneFade).With(veil);
    }

    /// <summary>Lies above the pages and below the banners and the pop-ups of the network and the ads.</summary>
    private static Canvas SaveBadge()
    {
        // The long warning and the short reminder share one corner and would overlap if shown
        // together, so both start hidden and SaveWarning is given the two to switch.
        var warning = Ui.Card(Tone.Quiet, 14).Sized(BadgeWarningWidth, BadgeHeight).At(Anchor.BottomLeft, BadgeMargin, BadgeMargin).With(
            Ui.Glyph(Icon.ContentSaveAlert, 30, Theme.Gold).At(Anchor.Left, 12),
            Ui.Heading("PROGRESS NOT SAVED", 18).Aligned(Anchor.Left).Inset(52, 5, 12, 27),
            Ui.Text("It will be lost unless space is freed on the disk.", 14, Theme.Mist).Aligned(Anchor.Left).Inset(52, 27, 12, 5))
            .Inactive();
        var reminder = Ui.Card(Tone.Quiet, 14).Sized(BadgeReminderWidth, BadgeHeight).At(Anchor.BottomLeft, BadgeMargin, BadgeMargin).With(
            Ui.Glyph(Icon.ContentSaveAlert, 30, Theme.Gold).At(Anchor.Left, 12),
            Ui.Heading("NOT SAVED", 18).Aligned(Anchor.Left).Inset(52, 5, 12, 5))
            .Inactive();
        var layer = Ui.Layer("Save badge", UiOrder.SaveBadge).With(warning, reminder);
        // Receives the layer and the banners' order besides the cards, so it can change where the
        // badge lies in relation to a banner.
        layer.Node.Add(new SaveWarning { Warning = warning.Node, Reminder = reminder.Node, Layer = layer, BannerOrder = UiOrder.Banner });
        return layer;
    }

    /// <summary>The prompt stays active, to be found by a quit, while its question is hidden.</summary>
    private static Node QuitQuestion()
    {
        // Only TRY AGAIN has a key, so a hasty Enter cannot pick the answer that loses progress.
        var dialog = Ui.Dialog("PROGRESS NOT SAVED", 620, 330,
            Ui.Paragraph("The disk is full or read-only, so what was earned since the last save would be lost. "
                + "Free some space, then try again.").Inset(44, 96, 44, 104).As(out var detail),
            Ui.Button("TRY AGAIN").Sized(240, 60).At(Anchor.BottomLeft, 44, 30).Keyed(Key.Enter).As(out var again),
            Ui.Button("QUIT AND LOSE IT", Tone.Red).Sized(280, 60).At(Anchor.BottomRight, -44, 30).As(out var quit));
        dialog.SortOrder = UiOrder.QuitQuestion;
        // Kept in a local because both buttons call it and the node above the dialog must carry
        // it.
        var prompt = new QuitPrompt { Question = dialog.Node, Detail = detail };
        again.OnClick(prompt.TryAgain);
        quit.OnClick(prompt.QuitAnyway);
        return new Node("Quit prompt").With(dialog.Inactive()).Having(prompt);
    }
}
