using Homeground.Content.Scenes.Services;
using Homeground.Content.Scenes.TableTennis.Match;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>
/// The pause pop-up and its options. It keeps clear of the banners in the two right-hand corners. Its pictures are painted
/// with the match and kept: painted as it opened, they held up the first picture of a pause, and of every pause after they
/// had gone unseen for a few seconds.
/// </summary>
internal sealed class PausePanel
{
    public PausePanel()
    {
        var scheme = ControlChoice.Tabs().At(Anchor.Top, 0, -222);
        Root = Ui.Dialog("PAUSED", 500, 560,
            Ui.CloseButton().OnClick(() => TennisScene.Manager.Pause()),
            Ui.Well(16).FullWidth(116, 26).At(Anchor.Top, 0, -92).With(ControlChoice.Legend()),
            scheme,
            Ui.Row(14).At(Anchor.Bottom, 0, 132).With(
                Option("Sound", Icon.VolumeHigh, () => TennisScene.Manager.SetAudio(change: true), SoundOff),
                Option("Vibration", Icon.Vibrate, () => TennisScene.Manager.SetHaptic(change: true), VibrationOff),
                Option("Showroom", Icon.TshirtCrew, () => TennisScene.Manager.CharacterSelection()),
                Option("Home", Icon.Home, () => TennisScene.Manager.Home())),
            Ui.Button("RESUME", icon: Icon.Play).Sized(330, 68).At(Anchor.Bottom, 0, 32).Keyed(Key.Enter)
                .OnClick(() => TennisScene.Manager.Pause())).LeavingRightEdge(BannerCard.RectangleWidth).Inactive().Node;
        Root.Add(new EveryFrame(() => scheme.Active = !TennisScene.Manager.IsPractice));
        Root.Add(new PaintedAhead());
    }

    public Node Root { get; }

    public Node SoundOff { get; } = Strike();

    public Node VibrationOff { get; } = Strike();

    private static Node Strike() => Ui.Picture(Shapes.Rounded(3), Theme.Red).Sized(66, 7).At(Anchor.Centre, 0, 14).Turned(roll: -42).Node;

    private static Button Option(string name, Icon icon, Action choose, params Node[] marks) =>
        Ui.Pressable(name, Shapes.Panel(Tone.Quiet)).Sized(100, 116).OnClick(choose).With(
            Ui.Glyph(icon, 48).At(Anchor.Centre, 0, 14),
            Ui.Text(name, 15, Theme.Mist).FullWidth(22, 6).At(Anchor.Bottom, 0, 12)).With(marks);
}
