/*
 * Pairs each power with its texts, icon and colours, and paints its badge from them. Other classes
 * look a design up with the power's number as the index into All, so the entries must stay in the
 * order of the Power enum. The keys are handed to PowerUIAdjustment as prefixes, so a renamed key
 * no longer matches what was stored under the old one.
 */
namespace Homeground.Content.Scenes.Football.Powers;

/// <summary>How a super power is presented, and the stem of its preference keys.</summary>
public sealed record PowerDesign(string Key, string Name, string Effect, Icon Icon, Tone Tone)
{
    /// <summary>The eight powers, by their index.</summary>
    public static IReadOnlyList<PowerDesign> All { get; } =
    [
        new("BigGoal", "BIG GOAL", "Their goal grows to twice its size.", Icon.ArrowExpandAll, Tone.Green),
        new("Fireball", "FIREBALL", "Your shots and passes fly twice as fast.", Icon.Fire, Tone.Orange),
        new("TinyGoal", "TINY GOAL", "Your goal shrinks to half its size.", Icon.ArrowCollapseAll, Tone.Blue),
        new("Giant", "GIANT", "Your player on the ball is huge and faster.", Icon.ArmFlex, Tone.Red),
        new("DoubleScore", "DOUBLE SCORE", "A goal of yours counts as two.", Icon.Numeric2Circle, Tone.Gold),
        new("Wall", "THE WALL", "A wall rises in front of your goal.", Icon.Wall, new(Theme.Cyan, Color.Rgb(0x1292C4), Theme.Navy)),
        new("Jammer", "JAMMER", "Ends their power and blocks new ones.", Icon.FlashOff, Tone.Violet),
        new("ExtraTime", "EXTRA TIME", "This half lasts five minutes longer.", Icon.TimerPlus,
            new(Theme.Pink, Color.Rgb(0xD6367E), Color.White)),
    ];

    /// <summary>A round badge with the power's icon.</summary>
    public Sprite Emblem { get; } = PaintedSprite.Fitted(Name, 100, 100, sketch =>
    {
        // Painted from back to front: the white disc of radius 49 is left as a rim 4 wide round
        // the toned disc of 45, then come a faint arc of gloss and the icon.
        sketch.Circle(50, 50, 49, Color.White);
        sketch.Circle(50, 50, 45, Ink.Vertical(5, 95, Tone.Top, Tone.Bottom));
        sketch.Arc(50, 50, 39, -60, 70, Ink.Stroke(Color.White.WithAlpha(0.35f), 3));
        sketch.Icon(Icon, 50, 50, 58, Tone.Ink);
    });
}
