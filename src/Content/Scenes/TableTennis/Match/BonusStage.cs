/*
 * Assembles the bonus round's rules, targets, power-up and HUD in one constructor, then hands them
 * out through Rules and Root. Rules goes to the game manager and Root is attached to the scene;
 * Rules is also a component on Root. The rules drive the HUD through cued animators, and one
 * per-frame component reads the diamond count back from them to update the labels and to decide
 * when the power-up shows.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Effects;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>What the bonus round adds to the match scene: diamonds over the far half, a fire ball to finish with, and their HUD.</summary>
internal sealed class BonusStage
{
    private const int MostDiamonds = 8;
    private const float Hover = Court.TableTop + 0.75f;

    private static readonly PaintedSprite Flame = PaintedSprite.Fitted("Power-up", 64, 64, sketch =>
    {
        sketch.Circle(32, 32, 28, Ink.Vertical(4, 60, Tone.Orange.Top, Tone.Red.Bottom));
        sketch.Circle(32, 32, 28, Ink.Stroke(Theme.Gold, 4));
        sketch.Icon(Icon.Fire, 32, 31, 44, Color.White);
    });

    /// <summary>
    /// Rises at speed 5 for 0.7 seconds, about 3.5 units, before its lifetime ends.
    /// </summary>
    private static readonly Template Glitter = new("Glitter", () => new Node("Glitter")
        .Having(new Lifetime { lifetime = 0.7f }, new MoveUp { speed = 5 })
        .Having(BallEffects.Puff(24, 0.6f, 7, Theme.Violet, Theme.Pink, Color.White))
        .With(Token(Currencies.Diamond, Theme.Violet)));

    public BonusStage()
    {
        var counter = Ui.Heading("1", 44).Sized(60, 60).At(Anchor.Right, -78);
        // Left empty here and filled in by the per-frame component, which takes the goal from the
        // rules once the scene runs.
        var goal = Ui.Heading("", 30, Theme.Mist).Aligned(Anchor.Left).Sized(64, 50).At(Anchor.Right, -12, -3);
        // Starts inactive. Its cue sits on the group around it, not on the card, so the animator
        // keeps running while the card is switched off; the card shows only while the cue's
        // progress is above 0.
        var popup = Ui.Card(Tone.Violet, 26).Sized(380, 170).At(Anchor.Centre, 0, -170).Inactive().PoppingIn().With(
            Ui.Picture(Currencies.Diamond).Sized(116).At(Anchor.Left, 36),
            Ui.Heading("", 104).Inset(160, 10, 24, 10).As(out var paid));
        var veil = Ui.Fill(Theme.Navy).Faded(0);
        Rules = new BonusRound
        {
            maxBonusTargets = MostDiamonds,
            diamondsLabel = counter,
            diamondLabelAnim = counter.Cued("Play", 0.35f, t => counter.Box.Zoom = 1 + 0.6f * Ease.Swell(t)),
            bonuspopup = Ui.Group("Pay-out").With(popup).Cued("Play", 2, t => popup.Node.Active = t > 0),
            bonuspopupLabel = paid,
            transition = veil.Cued("transition", 0.25f, t => veil.Box.Alpha = t),
        };

        // Made before the power-up, which needs them to know what its fire may take.
        BonusTarget[] targets = [Target(side: 1), Target(side: -1)];
        var powerUp = PowerUp(targets);
        Root = new Node("Bonus round").Having(Rules).With(targets).With(powerUp, Ui.Layer("Bonus HUD", UiOrder.Hud + 1).With(
            Ui.Card(Tone.Glass, 16).Sized(370, 72).At(Anchor.TopLeft, 20, -20).With(
                Ui.Picture(Currencies.Diamond).Sized(48).At(Anchor.Left, 14),
                Ui.Heading("BONUS ROUND", 26).Aligned(Anchor.Left).Sized(160, 40).At(Anchor.Left, 72),
                Ui.Heading("0", 44).Sized(60, 60).At(Anchor.Right, -78).As(out var standIn),
                counter,
                goal),
            Rules.bonuspopup,
            veil));
        Root.Add(new EveryFrame(() =>
        {
            // Empty text marks the first pass, so the goal is written once and must be settled by
            // then.
            if (goal.Text.Length == 0)
                goal.Text = $"/ {Rules.Goal}";

            // The rules hide their label before the first diamond and after the last.
            standIn.Node.Active = !counter.Node.Active;
            // Kept equal to the rules' count; it has the counter's size and place, so the swap
            // between them does not shift the HUD.
            standIn.Text = Rules.bonusDiamonds.ToString();
            // Shows the power-up once the diamonds still needed are no more than the two targets:
            // with a goal of 8, from the sixth diamond on. The check comes first because the
            // power-up may already be destroyed.
            if (!powerUp.IsDestroyed)
                powerUp.Node.Active = Rules.Goal - Rules.bonusDiamonds <= targets.Length;
        }));
    }

    public BonusRound Rules { get; }

    public Node Root { get; }

    /// <summary>
    /// The sign of side mirrors the spots: 1 gives x of 2.1, 2.6 and 1.7, and -1 the same to the
    /// left. The first spot is where the diamond starts.
    /// </summary>
    private static BonusTarget Target(float side)
    {
        Vector3[] spots = [new(side * 2.1f, Hover, -0.2f), new(side * 2.6f, Hover, -1), new(side * 1.7f, Hover, 0.4f)];
        return new Node("Diamond").At(spots[0]).With(Token(Currencies.Diamond, Theme.Violet))
            .Having(new SphereVolume(0.95f) { IsTrigger = true })
            .Add(new BonusTarget { Spots = spots, Burst = Glitter });
    }

    /// <summary>It appears when the diamonds on the table would complete the round, and its fire takes them all.</summary>
    private static PowerupBall PowerUp(BonusTarget[] targets)
    {
        var powerUp = new Node("Power-up").At(0, Court.TableTop + 1.7f, Court.NetZ - 0.6f).Inactive().With(Token(Flame, Theme.Orange))
            .Having(new SphereVolume(1) { IsTrigger = true })
            .Add(new PowerupBall());
        // FindAll copies the active targets into a new array before any is collected, so changes
        // made by Collect cannot disturb the loop.
        powerUp.Taken += () => Array.ForEach(Array.FindAll(targets, target => target.Node.Active), target => target.Collect());
        return powerUp;
    }

    private static Node Token(Sprite picture, Color glow)
    {
        var token = new Node("Token").Having(new FaceCamera()).With(
            new Node("Glow").At(0, 0, -0.1f).Having(new SpriteCard { Sprite = Shapes.Glow, Size = new(2.6f), Tint = glow.Lighter(0.4f) }),
            new Node("Picture").Having(new SpriteCard { Sprite = picture, Size = new(1.4f), Order = 1 }));
        // One bob in 1.4 seconds. The doubled t takes the sine ease up to 1 at t = 0.5, a height
        // of 0.2, and back to 0 at t = 1, so the loop has no jump. The linear curve keeps t from
        // being eased twice.
        return token.Having(new Motion
        {
            Seconds = 1.4f,
            Curve = Ease.Linear,
            Repeats = true,
            PlaysWhenShown = true,
            Apply = t => token.LocalPosition = Vector3.UnitY * 0.2f * Ease.InOutSine(2 * t),
        });
    }
}
