/*
 * Keeps one row per stroke with its looks, its key and the call that asks the player for it, so
 * that buttons, lessons and trails agree. The calls look up the match manager when they run, so
 * the table can be built before a match exists.
 */
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>How a stroke is shown: on its button, in the legend, and in the ball's trail.</summary>
public sealed record StrokeStyle(Stroke Stroke, string Caption, Icon Icon, Tone Tone, Color Trail, Key Key, string Swipe, Action Ask)
{
    /// <summary>In the order of the stroke buttons.</summary>
    public static IReadOnlyList<StrokeStyle> All { get; } =
    [
        new(Stroke.Slice, "SLICE", Icon.TableTennis, Tone.Blue, Color.Rgb(0xC8F1FF), Key.K, "Swipe up",
            () => TennisScene.Manager.ClickSliceCall()),
        new(Stroke.Fast, "FAST", Icon.Fire, Tone.Red, Color.Rgb(0xFF5A3C), Key.L, "Flick up",
            () => TennisScene.Manager.ClicSliceFast()),
        new(Stroke.LeftSwing, "LEFT", Icon.ArrowULeftTopBold, Tone.Violet, Color.Rgb(0xE08CFF), Key.U, "Swipe left",
            () => TennisScene.Manager.ClickLeftSwing()),
        new(Stroke.RightSwing, "RIGHT", Icon.ArrowURightTopBold, Tone.Violet, Color.Rgb(0xE08CFF), Key.O, "Swipe right",
            () => TennisScene.Manager.ClickRightSwing()),
        new(Stroke.Lift, "LIFT", Icon.ArrowUpBold, Tone.Orange, Theme.Gold, Key.I, "Slowly up",
            () => TennisScene.Manager.ClickupLift()),
    ];

    /// <summary>
    /// Searches the rows in order and throws if none matches, so a new stroke needs a row before a
    /// lesson can ask for its style.
    /// </summary>
    public static StrokeStyle Of(Stroke stroke) => All.First(style => style.Stroke == stroke);
}
