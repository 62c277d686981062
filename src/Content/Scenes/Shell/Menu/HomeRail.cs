/*
 * Fills the left side of the home screen with a column of shortcut buttons. Build lists a caption,
 * a picture and a panel template for each row, and Shortcut turns the three into a button that has
 * the MainMenu instantiate that panel. The present and the checklist are painted here, while the
 * other pictures come from the art classes.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Art.Prizes;
using Homeground.Content.Scenes.Rewards.Wheel;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The home screen's column of rewards, rankings and shops.</summary>
public static class HomeRail
{
    private static readonly PaintedSprite Present = PaintedSprite.Fitted("Present", 48, 48, sketch =>
    {
        sketch.BothSides(side => side.Path("M24 14C20 2 9 3 12 10Q14 14 24 14", Ink.Stroke(Theme.Gold, 3.4f)));
        sketch.Round(8, 21, 32, 24, 3, Ink.Vertical(21, 45, Tone.Red.Bottom, Tone.Red.Top));
        sketch.Round(5, 14, 38, 10, 3, Theme.Pink);
        sketch.Rect(20.5f, 14, 7, 31, Ink.Vertical(14, 45, Tone.Gold.Top, Tone.Gold.Bottom));
    });

    private static readonly PaintedSprite Checklist = PaintedSprite.Fitted("Checklist", 48, 48, sketch =>
    {
        sketch.Round(7, 6, 34, 40, 4, Ink.Vertical(6, 46, Tone.Blue.Top, Tone.Blue.Bottom));
        sketch.Round(10.5f, 10, 27, 32.5f, 2, Color.White);
        sketch.Round(17, 3, 14, 9, 3, Theme.Gold);
        // y takes 19, 27 and 35, which gives three ticked rows inside the white sheet.
        for (var y = 19; y <= 36; y += 8)
        {
            sketch.Path($"M14 {y}l2.2 2.4l4 -5", Ink.Stroke(Theme.Green, 2.2f));
            sketch.Line(24, y, 34, y, 2.2f, Theme.Mist);
        }
    });

    /// <summary>
    /// The delay grows by 0.03 a button, so the first slides in at once and the seventh at 0.18.
    /// </summary>
    public static Stack Build() => Ui.Column(8).With(new[]
    {
        Shortcut("Gifts", Present, MenuPanels.Gifts),
        Shortcut("Wheel", WheelArt.Emblem, MenuPanels.Wheel),
        Shortcut("Missions", Checklist, MenuPanels.Missions),
        Shortcut("Awards", Honours.Medal(Theme.Gold, Theme.Blue, Icon.Star), MenuPanels.Achievements),
        Shortcut("Ranks", Honours.Cup, MenuPanels.Leaderboards),
        Shortcut("Skins", BallSkins.All[1].Picture, MenuPanels.Skins),
        Shortcut("Store", Hoards.Coins[^2], MenuPanels.Store),
    }.Select((button, i) => button.SlidingIn(-50, 0, 0.03f * i)));

    /// <summary>
    /// The menu is looked up at the press rather than at the build, and without one the press does
    /// nothing.
    /// </summary>
    private static Button Shortcut(string caption, Sprite picture, Template panel) =>
        Ui.Pressable(caption, Shapes.Panel(Tone.Glass, 16)).Sized(82, 73).OnClick(() => MainMenu.instance?.instantiatePanel(panel)).With(
            Ui.Picture(picture).Sized(43).At(Anchor.Top, 0, -6),
            Ui.Text(caption, 14).FullWidth(20, 4).At(Anchor.Bottom, 0, 4));
}
