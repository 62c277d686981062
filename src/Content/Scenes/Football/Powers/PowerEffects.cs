/*
 * Builds the effects of one side's powers in advance, all inactive, and in each frame activates
 * the one that matches the running power. Becoming active is what sets off an effect's sound and
 * burst, so nothing else has to trigger them. The match must already be published when Build is
 * called, because the Jammer's effect asks it for the opposing team there and then. The ball's
 * place, by contrast, is read afresh as the effects follow it.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Scenes.Football.Hud;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Powers;

namespace Homeground.Content.Scenes.Football.Powers;

/// <summary>Shows one side's running power: a notice, a burst, and signs on the pitch for those that change nothing visible.</summary>
internal static class PowerEffects
{
    private static readonly Sound Surge = Synth.Once("Power", 1.3f, 0.5f, synth =>
        synth.Noise(0, 0.5f, 300, 0.6f, Synth.Swell, 2, 3000).Tone(0, 0.45f, 220, 0.5f, Synth.Swell, 880, 0.4f)
            .Bell(0.4f, 0.8f, 1320, 0.8f));

    private static MatchManager Match => Published.Get<MatchManager>();

    public static Node Build(Func<Power?> running, bool isHome)
    {
        // The position in this array stands for the power's number, which holds as long as the
        // enum's values run from 0 without gaps.
        var effects = Enum.GetValues<Power>().Select(power => Effect(power, isHome).Inactive()).ToArray();
        return new Node("Power effects").With(effects).Having(new EveryFrame(() =>
        {
            // With no power running this is null, which equals none of the powers, so all the
            // effects go off.
            var power = running();
            for (var i = 0; i < effects.Length; i++)
                effects[i].Active = (Power)i == power;
        }));
    }

    private static Node Effect(Power power, bool isHome)
    {
        var design = PowerDesign.All[(int)power];
        // The home side defends the goal at -x. The pitch is centred on the origin, so -ownGoal is
        // the goal that this side attacks.
        var ownGoal = new Vector3(isHome ? -Pitch.HalfLength : Pitch.HalfLength, 0, 0);
        var effect = new Node($"{power} effect").Having(new Speaker { Sound = Surge, PlaysOnEnable = true })
            .With(Notice(design, isHome), Following(() => Match.Ball.Position, Sparks(design, burst: 90, rate: 0, scatter: 16)));
        // Fireball and Giant add nothing to the sound, notice and burst that the powers share. The
        // Jammer hangs its badge over each player of the other side, since those are the ones it
        // blocks.
        return effect.With(power switch
        {
            Power.BigGoal => [Shimmer(design, 2).At(-ownGoal)],
            Power.TinyGoal => [Shimmer(design, 0.5f).At(ownGoal)],
            Power.Wall => [Shimmer(design, 1).At(ownGoal)],
            Power.DoubleScore => [Sign("×2", design, 5).At(Vector3.UnitY * 5.5f - ownGoal), OverBall("×2", design)],
            Power.ExtraTime => [OverBall("+5:00", design)],
            Power.Jammer => Match.Team(!isHome).Select(player => Following(() => player.Position + Vector3.UnitY * 2.4f, Emblem(design))),
            _ => [],
        });
    }

    /// <summary>
    /// It comes and goes with the scoreboard, since at half time its corner is a banner's. It stands beside the scoreboard,
    /// or under it on a screen too narrow for both, and the opponent's a row lower.
    /// </summary>
    private static Canvas Notice(PowerDesign design, bool isHome)
    {
        const float Width = 372;
        const float FromRight = 162;
        const float RowHeight = 68;
        var card = Ui.Card(isHome ? Tone.Glass : Tone.Red, 16).Sized(Width, 62).SlidingIn(80, 0).With(
            Ui.Picture(design.Emblem).Sized(50).At(Anchor.Left, 9),
            Ui.Heading(design.Name, 25).Aligned(Anchor.Left).Inset(68, 5, 12, 31),
            Ui.Text(isHome ? design.Effect : "Your opponent has fired a power!", 16).Aligned(Anchor.Left).Inset(69, 35, 12, 8));
        var notice = Ui.Layer("Power notice", UiOrder.Hud + 1).With(card);
        return notice.Having(new EveryFrame(() =>
        {
            notice.Visible = Published.Get<UiHander>().activePanels.Contains(HudPanel.Scoreboard);
            // The card's left edge lies 162 + 372 = 534 in from the right of the screen, and it
            // must not reach back over the scoreboard.
            var isBeside = notice.Box.Size.X - FromRight - Width >= MatchHud.ScoreboardRight;
            // Being the opponent's and lacking room each cost one row: the offset is -14 for the
            // home side beside the scoreboard, -82 with either one, and -150 with both.
            card.At(Anchor.TopRight, -FromRight, -14 - RowHeight * ((isHome ? 0 : 1) + (isBeside ? 0 : 1)));
        }));
    }

    /// <summary>
    /// The motion ignores its progress and repeats without end, so it only serves to ask for the
    /// place again and again and keep the node on a moving target.
    /// </summary>
    private static Node Following(Func<Vector3> place, params Component[] art)
    {
        var node = new Node("Follower");

        // The first motion places it before a burst is thrown.
        return node.Having(new Motion { Seconds = 1, Repeats = true, PlaysWhenShown = true, Apply = _ => node.Position = place() })
            .Having(art);
    }

    /// <summary>
    /// A burst of 0 with a steady rate leaves a trail for as long as the power runs, unlike the
    /// single burst that opens each effect.
    /// </summary>
    private static Node OverBall(string text, PowerDesign design) => Following(() => Match.Ball.Position, Sparks(design, 0, 50, 1.5f))
        .With(Sign(text, design, 2.6f).At(0, 3.9f, 0));

    /// <summary>
    /// The spark area grows with the size, so 2 suits a goal of twice the size and 0.5 one of half.
    /// </summary>
    private static Node Shimmer(PowerDesign design, float size) =>
        new Node("Shimmer").Having(Sparks(design, 40, 60, 2, new Vector3(0.3f, Pitch.GoalHeight, Pitch.GoalWidth / 2) * size));

    private static Particles Sparks(PowerDesign design, int burst, float rate, float scatter, Vector3 area = default) => new()
    {
        Coating = Sparkle.Coating(),
        Burst = burst,
        Rate = rate,
        Scatter = scatter,
        Area = area,
        Seconds = 0.8f,
        Drag = 3,
        Gravity = -4,
        StartSize = 1.2f,
        EndSize = 0.3f,
        Colors = [design.Tone.Top, design.Tone.Top.Lighter(0.5f), Color.White],
    };

    private static SpriteCard Emblem(PowerDesign design) => new() { Sprite = design.Emblem, Size = new(1.1f), FacesCamera = true };

    /// <summary>
    /// The card is half as high as it is wide, like the 120 by 60 sprite, so the text is not
    /// stretched.
    /// </summary>
    private static Node Sign(string text, PowerDesign design, float width) => new Node("Sign").Having(new SpriteCard
    {
        Sprite = Signs[(text, design.Tone)],
        Size = new(width, width / 2),
        Resolution = 256,
        FacesCamera = true,
    });

    /// <summary>
    /// A sign is painted once for each text and tone and then shared, as by the two "×2" signs of
    /// Double Score.
    /// </summary>
    private static Memo<(string Text, Tone Tone), Sprite> Signs { get; } = new(key => PaintedSprite.Fitted(key.Text, 120, 60, sketch =>
    {
        // The outline goes first, since its inner half would otherwise cover the letters. Both
        // calls need the same size and maximum width to line up.
        sketch.Text(key.Text, 60, 30, 58, Ink.Stroke(Theme.Navy, 8), maxWidth: 104);
        sketch.Text(key.Text, 60, 30, 58, key.Tone.Top, maxWidth: 104);
    }));
}
