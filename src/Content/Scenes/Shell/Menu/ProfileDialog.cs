/*
 * Builds the pop-up in which the player types a name and picks an avatar. Build creates the
 * controls, hands them to a PlayerInfoPopup component and routes the clicks to it. The avatar grid
 * starts inactive, and a step that runs every frame reads its active state to set the card's
 * height and to show or hide the pencil badge.
 */
using Homeground.Game.Shell.Menu;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The pop-up for the player's name and avatar.</summary>
public static class ProfileDialog
{
    private const float Width = 680;
    private const float Height = 580;
    private const float HeightWithoutPictures = 350;

    public static Template<PlayerInfoPopup> Template { get; } = new("Profile", Build);

    private static PlayerInfoPopup Build()
    {
        // Made into a list because the buttons are used three times, for the grid, for
        // allDpSpritesSelection and for the click handlers; a lazy query would build new buttons
        // at each pass.
        var choices = Avatars.All.Select((avatar, i) => Ui.Pressable($"Avatar {i}", avatar).Sized(82).Repeatable()).ToList();
        var dialog = Ui.Dialog("YOUR PROFILE", Width, Height,
            Ui.CloseButton().As(out var close),
            Ui.Pressable("Avatar").Sized(124).At(Anchor.TopLeft, 58, -98).As(out var avatar).With(
                Ui.Picture(null).As(out var picture),
                Ui.Picture(Shapes.Outline(Shapes.FullyRound, 4)).Inset(-3),
                Ui.Card(Tone.Main, Shapes.FullyRound).Sized(36).At(Anchor.BottomRight)
                    .With(Ui.Glyph(Icon.Pencil, 22, Theme.Navy)).As(out var edit)),
            Caption("WHAT SHOULD THE CROWD CHANT?").At(Anchor.TopLeft, 212, -112),
            Ui.Field("Name", "Your name", PlayerInfoPopup.LongestName, takesFocus: true).Sized(410, 60).At(Anchor.TopLeft, 212, -146)
                .As(out var name),
            Ui.Group("Pictures").Inactive().As(out var pictures).With(
                Caption("PICK A PICTURE").At(Anchor.TopLeft, 58, -242),
                Ui.Grid(6, 14).At(Anchor.Top, 0, -280).With(choices)),
            PrivacyLink().At(Anchor.BottomLeft, 40, 40),
            Ui.Button("LET'S GO").Sized(280, 64).At(Anchor.Bottom, 0, 28).Keyed(Key.Enter).As(out var submit));
        // allDpSprites and allDpSpritesSelection both follow the order of Avatars.All, so the
        // index given to SelectDp below fits either list.
        var popup = dialog.Node.Add(new PlayerInfoPopup
        {
            Playerinput = name,
            Dp = picture,
            DpSelectionPopup = pictures,
            allDpSprites = Avatars.All,
            allDpSpritesSelection = [.. choices.Select(choice => choice.Node)],
            Outline = Ui.Picture(Shapes.Outline(Shapes.FullyRound, 5), Theme.Lime).Inset(-6).Node,
        });
        foreach (var (index, choice) in choices.Index())
            choice.OnClick(() => popup.SelectDp(index));
        avatar.OnClick(popup.OpenSelectDp);
        close.OnClick(popup.Cancel);
        submit.OnClick(popup.Submit);
        var card = dialog.Node.Descendant("Card");
        return popup.Having(new EveryFrame(() =>
        {
            // With the grid hidden the card is 350 high, with it shown 580. Checking each frame
            // keeps this right whichever code toggles the grid.
            card.Sized(Width, pictures.Active ? Height : HeightWithoutPictures);
            edit.Node.Active = !pictures.Active;
        }));
    }

    private static Button PrivacyLink()
    {
        var button = Ui.Pressable("Privacy").Sized(120, 36).With(Ui.Text("Privacy policy", 16, Theme.Cyan));
        var link = button.Node.Add(new OpenLink { Link = DeploymentSettings.Current.PrivacyPage });
        // Both handlers are attached to the same click, AppOpenHideCall first.
        return button.OnClick(PlayerInfoPopup.AppOpenHideCall).OnClick(link.ButtonClick);
    }

    private static Label Caption(string text) => Ui.Heading(text, 20, Theme.Mist).Aligned(Anchor.Left).Sized(410, 28);
}
