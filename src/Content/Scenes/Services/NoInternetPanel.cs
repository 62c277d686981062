/*
 * Lays out the dialog and passes its two answers to a callinternet component on the dialog's own
 * node. ServiceObjects hands the template, not a finished panel, to internetManager.
 */
using Homeground.Game.Services;

namespace Homeground.Content.Scenes.Services;

/// <summary>The pop-up that says that the network is away, and offers an offline match.</summary>
public static class NoInternetPanel
{
    public static Template<Canvas> Template { get; } = new("No internet", Build);

    private static Canvas Build()
    {
        var panel = Ui.Dialog("NO CONNECTION", 620, 430,
            Ui.Picture(Shapes.Glow, Theme.Red.WithAlpha(0.4f)).Sized(220).CentredAt(Anchor.Top, 0, -160).Pulsing(0.15f, 2),
            Ui.Card(Tone.Red, Shapes.FullyRound).Sized(116).CentredAt(Anchor.Top, 0, -160).As(out var sign)
                .With(Ui.Glyph(Icon.WifiOff, 68)),
            Ui.Paragraph("Check your internet connection, or play a football match against the computer until it is back.", 20)
                .FullWidth(70, 70).At(Anchor.Top, 0, -238),
            Ui.Button("RETRY", Tone.Blue, Icon.Refresh).Sized(220, 64).At(Anchor.Bottom, -152, 34).As(out var retry),
            Ui.Button("PLAY OFFLINE", icon: Icon.Soccer).Sized(280, 64).At(Anchor.Bottom, 122, 34).Keyed(Key.Enter).As(out var offline));
        // Replaces the order the dialog was built with, to give this pop-up a place of its own
        // among the layers.
        panel.SortOrder = UiOrder.NoInternet;

        var buttons = panel.Node.Add(new callinternet { Panel = panel });
        // The sign's punch answers the press at once, even when the retry changes nothing else on
        // screen.
        retry.OnClick(sign.Punch().Replay).OnClick(buttons.Retry);
        offline.OnClick(buttons.CallOffline);
        return panel;
    }
}
