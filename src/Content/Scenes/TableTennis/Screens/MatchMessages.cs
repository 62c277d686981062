/*
 * Builds the texts laid over a match and gathers them under Root. Banners, tags and countdown
 * cards start inactive, and the properties let the match code show them or play their cues. The
 * two point calls need no caller, as they compare the manager's scores every frame. They and the
 * opening banner carry a timer that hides them after 1.5 seconds. Praise passes the length of a
 * rally to the encouragement.
 */
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Effects;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>The banners, countdowns and words of praise of a match.</summary>
internal sealed class MatchMessages
{
    private const float CountdownSeconds = 3;
    private const float FleetingSeconds = 1.5f;

    /// <summary>The returns in one rally that earn the highest praise.</summary>
    private const float LongRally = 10;

    private static readonly Memo<Tone, PaintedSprite> Ribbons = new(tone => new PaintedSprite("Ribbon", sketch =>
    {
        var (w, h) = (sketch.Width, sketch.Height);
        // The slant is how far a band's edge shifts sideways between y = 0 and y = h. The
        // right-hand bands are measured from w - slant to leave room for it: with h = 100 the last
        // band ends at w - 22 where y = h, and exactly at w where y = 0.
        var slant = h * 0.22f;
        Band(0, 14, tone.Top);
        Band(24, 50, tone.Top);
        Band(60, w - slant - 60, Ink.Vertical(0, h, tone.Top, tone.Bottom));
        Band(w - slant - 50, w - slant - 24, tone.Bottom);
        Band(w - slant - 14, w - slant, tone.Bottom);

        void Band(float from, float to, Ink ink) =>
            sketch.Polygon([new(from + slant, 0), new(to + slant, 0), new(to, h), new(from, h)], ink);
    }));

    public MatchMessages(string opening)
    {
        // Opening needs the constructor's argument, so it is made here and not in an initialiser,
        // and it must be set before it is added to Root.
        Opening = Banner(opening, Tone.Blue).At(Anchor.Centre, 0, 130).Having(Fleeting());
        Root = Ui.Group("Messages")
            .With(YourServe, OpponentCountdown.Animator, PartnerCountdown.Animator, Encouragement, Late)
            .With(Call("YOUR POINT", Tone.Main, match => match.playerPoints), Call("POINT LOST", Tone.Red, match => match.opponentPoints))
            .With(Opening, MatchPoint, TieBreak, Victory, Defeat);
    }

    public Node Root { get; }

    public Node Opening { get; }

    public Node MatchPoint { get; } = Banner("MATCH POINT", Tone.Orange);

    public Node TieBreak { get; } = Banner("Tie Break", Tone.Violet);

    public Node Victory { get; } = Banner("VICTORY!", Tone.Gold);

    public Node Defeat { get; } = Banner("DEFEAT", Tone.Red);

    public Node YourServe { get; } = Tag("YOUR SERVE", Tone.Blue);

    public Label Late { get; } = Ui.Heading("", 44, Theme.Red.Lighter(0.2f)).Outlined().Sized(200, 56).At(Anchor.Centre, 0, 60).Inactive()
        .PoppingIn();

    public Countdown OpponentCountdown { get; } = BuildCountdown(ours: false);

    public Countdown PartnerCountdown { get; } = BuildCountdown(ours: true);

    public EncouragingText Encouragement { get; } = BuildEncouragement();

    /// <summary>Praises every second return of a rally, more warmly the longer it has lasted.</summary>
    public void Praise(int returns)
    {
        // Odd counts pass: 1, 3, 5 and so on. LongRally is a float, so the division keeps its
        // fraction: 5 returns give 0.5 and 11 give 1.1, as nothing caps the value here.
        if (returns % 2 == 1)
            Encouragement.ShowText(returns / LongRally);
    }

    /// <summary>Hides its node again a moment after each showing.</summary>
    private static Motion Fleeting()
    {
        // The motion changes nothing while it runs, since Apply is empty; only its length and its
        // end matter. Completed is set afterwards because it refers to the timer itself.
        var timer = new Motion { Seconds = FleetingSeconds, PlaysWhenShown = true, Apply = _ => { } };
        timer.Completed = () => timer.Node.Active = false;
        return timer;
    }

    private static Node Tag(string text, Tone tone) =>
        Ui.Card(tone, Shapes.FullyRound).Sized(230, 56).At(Anchor.Top, 0, -24).Inactive().SlidingIn(0, 50)
            .With(Ui.Heading(text, 32, tone.Ink).Inset(16, 4, 16, 4)).Node;

    /// <summary>Says at once whose point it is; the scoreboard follows only after the celebration has begun.</summary>
    private static Node Call(string text, Tone tone, Func<GameManager, int> points)
    {
        var (tag, called) = (Tag(text, tone).Having(Fleeting()), 0);
        return Ui.Group("Call").With(tag).Having(new EveryFrame(() =>
        {
            // The tag is only switched on here, and its Fleeting timer switches it off. The score
            // is remembered even when a bonus keeps the tag hidden, so that point is not called
            // late. A score that drops to 0 is remembered too, and the next point counts as new.
            tag.Active |= points(TennisScene.Manager) > called && !TennisScene.Manager.bonus;
            called = points(TennisScene.Manager);
        }));
    }

    private static Node Banner(string text, Tone tone) =>
        Ui.Picture(Ribbons[tone]).Named(text).Sized(680, 104).At(Anchor.Centre, 0, -200).Inactive().SlidingIn(-420, 0)
            .With(Ui.Heading(text, 76, tone.Ink).Inset(90, 6, 90, 6).PoppingIn(0.08f)).Node;

    private static Countdown BuildCountdown(bool ours)
    {
        var picture = Ui.Picture(Portraits.Unknown);
        var card = Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(420, 72).At(Anchor.Top, 0, -20).Inactive().With(
            Ui.Heading("", 28).Inset(76, 6, 76, 6),
            picture.Ringed(56, ours).At(Anchor.Left, 8),
            Ui.Ring(Theme.Lime, 5).Sized(56).At(Anchor.Right, -8).As(out var ring).With(Ui.Heading("3", 32).As(out var digit)));
        string[] digits = ["3", "2", "1"];
        var animator = Ui.Group("Countdown").With(card).Cued("Countdown", CountdownSeconds, t =>
        {
            card.Node.Active = t > 0;
            card.Box.Nudge = new Vector2(0, 100 * (1 - Cues.InAndOut(t, 0.08f)));
            ring.Fill = 1 - t;
            // At t = 0.5 the index is (int)1.5 = 1, which shows "2". At t = 1 the product is 3,
            // one past the end, so Math.Min holds the index at 2 and "1" stays.
            digit.Text = digits[Math.Min((int)(t * digits.Length), digits.Length - 1)];
            digit.Box.Zoom = 1 + 0.4f * Curves.Step(t * digits.Length % 1, 0.25f, 0);
        });
        // It comes before each serve of the other side, often after longer than an unseen picture is kept.
        animator.Node.Add(new PaintedAhead());
        return new Countdown(animator, picture);
    }

    private static EncouragingText BuildEncouragement()
    {
        var label = Ui.Heading("", 46).Outlined().Inactive().PoppingIn();
        // The label's visibility belongs to the animator: each clip sets it again as it is driven,
        // so setting Active elsewhere would be overridden. The shown state depends on the flag
        // "Show".
        var hidden = new Clip("Hidden", 1) { Drive = (_, _) => label.Node.Active = false };
        var shown = new Clip("Shown", 1) { Drive = (_, _) => label.Node.Active = true };
        var node = Ui.Group("Encouragement").Sized(420, 60).At(Anchor.Top).With(label);
        return node.Add(new EncouragingText
        {
            label = label,
            anim = node.Add(new Animator(new AnimatorState(hidden), AnimatorState.Stance(animator => animator.Flag("Show"), shown))),
            duration = 0.8f,
            states =
            [
                new(0.2f, Theme.Cyan, "NICE!", "GOOD HANDS!", "SHARP!"),
                new(0.6f, Theme.Lime, "GREAT RALLY!", "BRILLIANT!"),
                new(1, Theme.Gold, "UNSTOPPABLE!", "WHAT A RALLY!"),
            ],
        });
    }

    internal sealed record Countdown(Animator Animator, Image Picture);
}
