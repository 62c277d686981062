/*
 * Builds two pieces of interface around one stored flag, PrefKeys.ControlsType: the tabs that
 * choose between buttons and swipes, and the legend of strokes. Both read the flag again every
 * frame, so a change shows without an event or a rebuild. A click on a tab only reports its index
 * to SelectControlsType, and the outline follows the flag, not the click.
 */
using Homeground.Content.Scenes.TableTennis.Match;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>The choice between buttons and swipes, and the legend of whichever is chosen.</summary>
internal static class ControlChoice
{
    private const float TabWidth = 160;
    private const float Gap = 10;

    private static bool UsesSwipes => Run.Current.Prefs.GetFlag(PrefKeys.ControlsType);

    public static Node Tabs()
    {
        var outline = Ui.Frame().Sized(TabWidth + 6, 56);
        // The outline sits half a pitch from the centre, (160 + 10) / 2 = 85, to the left for
        // buttons and to the right for swipes. Those are the centres of the two tabs in this group
        // of width 330.
        return Ui.Group("Control scheme").Sized(2 * TabWidth + Gap, 50)
            .With(Tab("BUTTONS", Icon.Keyboard, 0).At(Anchor.Left), Tab("SWIPES", Icon.GestureSwipeUp, 1).At(Anchor.Right), outline)
            .Having(new EveryFrame(() => outline.At(Anchor.Centre, (UsesSwipes ? 1 : -1) * (TabWidth + Gap) / 2)));

        static Button Tab(string caption, Icon icon, int index)
        {
            var tab = Ui.Button(caption, Tone.Quiet, icon).Sized(TabWidth, 50);
            tab.Node.GetBelow<Label>().FontSize = 23;
            return tab.OnClick(() => TennisScene.Manager._uihandler.SelectControlsType(index));
        }
    }

    /// <summary>The five strokes side by side, each with its key or its gesture.</summary>
    public static Stack Legend() => Ui.Row(4).With(StrokeStyle.All.Select(style =>
    {
        var key = Ui.KeyCap($"{style.Key}").At(Anchor.Bottom);
        var gesture = Ui.Text(style.Swipe, 13, Theme.Mist).FullWidth(22).At(Anchor.Bottom);
        return Ui.Group(style.Caption + " legend").Sized(82, 92).With(
            Ui.Card(style.Tone, Shapes.FullyRound).Sized(42).At(Anchor.Top).With(Ui.Glyph(style.Icon, 24)),
            Ui.Heading(style.Caption, 18).FullWidth(22).At(Anchor.Bottom, 0, 25),
            key,
            gesture).Having(new EveryFrame(() => key.Node.Active = !(gesture.Node.Active = UsesSwipes)));
    }));
}
