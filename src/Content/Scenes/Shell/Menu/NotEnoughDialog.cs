/*
 * Builds the pop-up shown when a price is too high. Build picks the one action button, lays out
 * the dialog, then adds the donthaveEnoughCoin component to the dialog's node and ties both
 * buttons to it, so callers get the component and not the dialog. Template wraps Build under a
 * name for the code that opens panels.
 */
using Homeground.Game.Shell.Menu;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The pop-up for a price that the player cannot pay.</summary>
public static class NotEnoughDialog
{
    public static Template<donthaveEnoughCoin> Template { get; } = new("Not enough", Build);

    /// <summary>Outside the main menu there is no store to go to, and the pop-up only closes.</summary>
    public static donthaveEnoughCoin Build()
    {
        // The caption is settled once, at build time; either button ends in the same GotoStore
        // handler below.
        var action = MainMenu.instance is null ? Ui.Button("OK") : Ui.Button("GO TO STORE", icon: Icon.Store);
        var dialog = Ui.Dialog("NOT ENOUGH", 560, 420,
            Ui.CloseButton().As(out var close),
            Ui.Picture(Shapes.Glow, Theme.Gold.WithAlpha(0.3f)).Sized(340, 170).CentredAt(Anchor.Top, 0, -152),
            Ui.Picture(Currencies.Gem).Sized(70).CentredAt(Anchor.Top, -84, -162).Turned(roll: 14),
            Ui.Picture(Currencies.Fans).Sized(70).CentredAt(Anchor.Top, 88, -162).Turned(roll: -10),
            Ui.Picture(Currencies.Coin).Sized(104).CentredAt(Anchor.Top, 0, -152).Bobbing(0, 6),
            Ui.Paragraph("You can't afford that yet. Win matches to earn coins, gems and fans, or pick up free coins in the store.")
                .Inset(48, 220, 48, 112),
            action.Sized(270, 62).At(Anchor.Bottom, 0, 30).Keyed(Key.Enter).As(out var store));
        var popup = dialog.Node.Add(new donthaveEnoughCoin());
        close.OnClick(popup.Close);
        store.OnClick(popup.GotoStore);
        return popup;
    }
}
