using Homeground.Game.Shell.Menu;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The pop-up for the player's name and avatar.</summary>
public static class ProfileDialog
{
    public static Template<PlayerInfoPopup> Template { get; } = new("Profile", Build);

    private static PlayerInfoPopup Build()
    {
        var choices = Avatars.All.Select((avatar, i) => Ui.Pressable($"Avatar {i}", avatar).Sized(82).Repeatable()).ToList();
        var dialog = Ui.Dialog("YOUR PROFILE", 680, 580,
            Ui.CloseButton().As(out var close),
            Ui.Pressable("Avatar").Sized(124).At(Anchor.TopLeft, 58, -98).As(out var avatar).With(
                Ui.Picture(null).As(out var picture),
                Ui.Picture(Shapes.Outline(Shapes.FullyRound, 4)).Inset(-3)),
            Caption("WHAT SHOULD THE CROWD CHANT?").At(Anchor.TopLeft, 212, -112),
            Ui.Field("Name", "Your name", PlayerInfoPopup.LongestName, takesFocus: true).Sized(410, 60).At(Anchor.TopLeft, 212, -146)
                .As(out var name),
            Caption("PICK A PICTURE").At(Anchor.TopLeft, 58, -242),
            Ui.Grid(6, 14).At(Anchor.Top, 0, -280).With(choices).As(out var grid),
            Ui.Button("LET'S GO").Sized(280, 64).At(Anchor.Bottom, 0, 28).Keyed(Key.Enter).As(out var submit));
        var popup = dialog.Node.Add(new PlayerInfoPopup
        {
            Playerinput = name,
            Dp = picture,
            DpSelectionPopup = grid.Node,
            allDpSprites = Avatars.All,
            allDpSpritesSelection = [.. choices.Select(choice => choice.Node)],
            Outline = Ui.Picture(Shapes.Outline(Shapes.FullyRound, 5), Theme.Lime).Inset(-6).Node,
        });
        foreach (var (index, choice) in choices.Index())
            choice.OnClick(() => popup.SelectDp(index));
        avatar.OnClick(popup.OpenSelectDp);
        close.OnClick(popup.Cancel);
        submit.OnClick(popup.Submit);
        return popup;
    }

    private static Label Caption(string text) => Ui.Heading(text, 20, Theme.Mist).Aligned(Anchor.Left).Sized(410, 28);
}
