/*
 * Builds the pop-up that announces a new stadium. Build leaves the picture and the name blank and
 * hands both to the ArenaUnlocked component, together with the lists of stadium names and
 * pictures. A fanfare plays when the dialog is enabled.
 */
using Homeground.Game.Shell.Stadiums;

namespace Homeground.Content.Scenes.Shell.Stadiums;

/// <summary>The pop-up for a stadium that the player's fans have just unlocked. It removes itself when closed.</summary>
public static class ArenaUnlockedPopup
{
    public static Template<ArenaUnlocked> Template { get; } = new("Arena unlocked", Build);

    private static ArenaUnlocked Build()
    {
        var dialog = Ui.Dialog("NEW ARENA UNLOCKED", 600, 580,
            Ui.Picture(null).Sized(496, 310).At(Anchor.Top, 0, -98).As(out var picture).With(Ui.Frame(20)),
            Ui.Heading("", 46, Theme.Gold).FullWidth(58, 40).At(Anchor.Bottom, 0, 104).As(out var name),
            Ui.Row(16).At(Anchor.Bottom, 0, 30).With(
                Ui.Button("PREVIEW", Tone.Blue, Icon.Eye).As(out var preview),
                Ui.Button("GREAT").Keyed(Key.Enter, Key.Escape).As(out var close)));
        var popup = dialog.Having(new Speaker { Sound = UiSounds.Fanfare, PlaysOnEnable = true }).Node.Add(new ArenaUnlocked
        {
            ArenaNameText = name,
            AreanaImage = picture,
            StadiumNamesList = [.. StadiumTable.All.Select(stadium => stadium.Name)],
            StadiumSpritesList = StadiumPictures.All,
        });
        preview.OnClick(popup.Preview);
        // Destroys the dialog's whole node, which takes the popup and the speaker along; Enter and
        // Escape do the same through the button's keys.
        close.OnClick(dialog.Node.Destroy);
        return popup;
    }
}
