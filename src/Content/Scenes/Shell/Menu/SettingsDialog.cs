/*
 * Builds the settings pop-up and wires it to a settings component. Build reads the stored match
 * length to mark a tab, lays out the rows with Row and Link, hands the controls to the component,
 * and only then attaches the handlers that call it. A new match length also goes to MainMenu when
 * there is one, and a MoreGame component gets the three link buttons.
 */
using Homeground.Game.Shell.Menu;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The settings: sound, the length of a football match, the table tennis controls, and the publisher's pages.</summary>
public static class SettingsDialog
{
    private const float RowWidth = 660;

    private static readonly string[] Lengths = ["SHORT", "MEDIUM", "LONG"];

    public static Template<settings> Template { get; } = new("Settings", Build);

    private static settings Build()
    {
        // The stored length counts from 1 and defaults to 1, while the tabs count from 0: a stored
        // 2 equals i + 1 at i = 1 and marks MEDIUM. A value outside 1 to 3 marks none.
        var length = Run.Current.Prefs.GetInt(PrefKeys.Halftime, 1);
        var lengths = Lengths.Select((caption, i) => Ui.Tab(caption, i + 1 == length).Sized(114, 44)).ToList();
        var dialog = Ui.Dialog("SETTINGS", 730, 540,
            Ui.CloseButton().As(out var close),
            Ui.Column(10).At(Anchor.Top, 0, -96).With(
                Row(Icon.VolumeHigh, "SOUND",
                    Ui.Slider("Sound volume", 1).Sized(262, 40).As(out var sound), Ui.Toggle("Sound", true).As(out var soundOn)),
                Row(Icon.Music, "MUSIC",
                    Ui.Slider("Music volume", 0.6f).Sized(262, 40).As(out var music), Ui.Toggle("Music", true).As(out var musicOn)),
                Row(Icon.Soccer, "MATCH LENGTH", lengths),
                Row(Icon.TableTennis, "CONTROLS",
                    Ui.Tab("BUTTONS").Sized(177, 44).As(out var buttons), Ui.Tab("SWIPES").Sized(177, 44).As(out var swipes))),
            Ui.Row().At(Anchor.Bottom, 0, 26).With(
                Link("MORE GAMES", MoreGame.More).As(out var more),
                Link("PRIVACY", MoreGame.Privacy).As(out var privacy),
                Link("RATE US", MoreGame.Rate).As(out var rate),
                Ui.Button("DONE").Sized(190, 58).Keyed(Key.Enter).As(out var done)));
        dialog.Having(new MoreGame { MoreButton = more.Node, PrivacyButton = privacy.Node, RateButton = rate.Node });
        var panel = dialog.Node.Add(new settings
        {
            SoundToggle = soundOn,
            SoundSlider = sound,
            MusicToggle = musicOn,
            MusicSlider = music,
            SelectedSprite = Ui.TabFace(true),
            nonselected = Ui.TabFace(false),
            targetimages = [.. lengths.Select(tab => tab.Node.Get<Image>())],
            buttonTransform = buttons.Node,
            swipeTransform = swipes.Node,
            Outline = Ui.Frame(12).Node,
        });
        // The new value is dropped here, since the panel already holds the slider and its toggle;
        // one method serves both controls.
        sound.Changed += _ => panel.SoundToggleValue();
        music.Changed += _ => panel.MusicToggleValue();
        soundOn.OnClick(panel.SoundToggleValue);
        musicOn.OnClick(panel.MusicToggleValue);
        // index + 1 goes back to counting from 1, so LONG sends 3.
        foreach (var (index, tab) in lengths.Index())
            tab.OnClick(() => panel.SetMatchDuration(index + 1)).OnClick(() => MainMenu.instance?.SetMatchTime(index + 1));
        buttons.OnClick(() => panel.SelectControlsType(0));
        swipes.OnClick(() => panel.SelectControlsType(1));
        foreach (var leave in new[] { close, done })
            leave.OnClick(settings.HideAds).OnClick(() => MainMenu.instance?.ClosePanel(dialog));
        return panel;
    }

    /// <summary>
    /// A row needs at least one control, as First throws on an empty sequence. The gap of 10
    /// between tabs makes three of them 3 × 114 + 2 × 10 = 362 wide and two of them 2 × 177 + 10 =
    /// 364, nearly the same.
    /// </summary>
    private static Image Row(Icon icon, string title, params IEnumerable<INodeOwner> controls) => Ui.ListRow().Sized(RowWidth, 72).With(
        Ui.Glyph(icon, 34, Theme.Lime).At(Anchor.Left, 20),
        Ui.Heading(title, 26).Aligned(Anchor.Left).Sized(190, 40).At(Anchor.Left, 68),
        Ui.Row(controls.First() is Slider ? 28 : 10).At(Anchor.Right, -18).With(controls));

    private static Button Link(string caption, Action open) => Ui.Button(caption, Tone.Quiet).Sized(145, 50).OnClick(open);
}
