/*
 * Builds the short-lived visuals and sounds of the ball, and the flames it carries. The static
 * sprites, mesh and dot texture are shared, while the factory lambdas make fresh nodes whenever an
 * effect is created. The ball's template takes BounceMark, Scorch and OutPuff for the rules to
 * use, the court takes NetTouch, and Spark puts its own node straight into the active scene. Marks
 * are cards that Fading grows and dims, and a Lifetime of the same length or longer goes with
 * them, so the two durations must be changed together.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Match.Effects;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>What the ball leaves behind where it is struck, bounces or bursts.</summary>
public static class BallEffects
{
    private static readonly Texture Dot = new(Shapes.Glow, 32, 32);

    /// <summary>
    /// White, like the star below, so a card's tint alone could decide its colour.
    /// </summary>
    private static readonly PaintedSprite Ripple = PaintedSprite.Fitted("Ripple", 64, 64, sketch =>
    {
        sketch.Circle(32, 32, 28, Ink.Stroke(Color.White, 5));
        sketch.Circle(32, 32, 9, Color.White);
    });

    private static readonly PaintedSprite Star = PaintedSprite.Fitted("Impact", 64, 64, sketch =>
    {
        // Eight rays, 45 degrees apart: those at 0, 90, 180 and 270 take the long path from the
        // rim, the four between them start 8 units further in and are thinner.
        for (var angle = 0; angle < 360; angle += 45)
            sketch.Turned(angle, 32, 32, ray => ray.Path(angle % 90 == 0 ? "M32 0L35 19H29Z" : "M32 8L34 19H30Z", Color.White));
    });

    private static readonly PaintedSprite Crater = PaintedSprite.Fitted("Crater", 128, 128, sketch =>
    {
        // The gradient reaches clear at radius 60, the circle's own radius, so the scorch has no
        // hard edge.
        sketch.Circle(64, 64, 60, Ink.Radial(64, 64, 60, Color.Black, Color.Black.WithAlpha(0.7f), Color.Clear));
        // 52 does not divide 360, so this draws seven cracks, at 0 to 312 degrees, with a last gap
        // of 48.
        for (var angle = 0; angle < 360; angle += 52)
            sketch.Turned(angle, 64, 64, crack => crack.Path("M64 64L60 48L67 36L62 22L66 10", Ink.Stroke(Theme.Orange, 2.5f)));
    });

    private static readonly Mesh Splinter = MeshBuilder.Build(mesh => mesh.In(Theme.Orange).Box(default, new(0.24f, 0.06f, 0.14f)));

    public static Template BounceMark { get; } = new("Bounce mark", () => new Node("Mark").Having(new Lifetime { lifetime = 0.6f }).With(
        RippleCard().Fading(0.6f, fromScale: 0.3f)));

    /// <summary>
    /// The lifetime of 3 seconds outlasts the puff, whose dots live 0.6, so that the crater and the
    /// eight splinters stay in view. The splinters share one mesh, but each has its own body and
    /// force and so flies its own way.
    /// </summary>
    public static Template Scorch { get; } = new("Scorch", () => new Node("Scorch")
        .Having(new Lifetime { lifetime = 3 }, Puff(40, 0.7f, 7, Theme.Gold, Theme.Orange, Theme.Red), new Speaker
        {
            Sound = TennisSounds.BoardHit,
            PlaysOnEnable = true,
        })
        .With(CraterCard())
        .With(Enumerable.Range(0, 8).Select(_ => new Node("Splinter").At(0, 0.4f, 0)
            .Having(new Model(Splinter), new Body(0.06f), new RandomForce { force = 420 }))));

    public static Template OutPuff { get; } = new("Out", () => new Node("Out")
        .Having(new Lifetime { lifetime = 1 }, new MoveUp { speed = 1.5f }, Puff(16, 0.6f, 3, Theme.Red, Color.White))
        .With(CrossCard().Fading(1, fromScale: 0.5f)));

    /// <summary>
    /// A node rather than a template: it waits inactive in the court and is used again. Its speaker
    /// plays on enabling, so it must start inactive to stay silent until the net is touched.
    /// </summary>
    public static Node NetTouch() => new Node("Net touch").Inactive()
        .Having(Puff(14, 0.35f, 3, Color.White, Theme.Red), new Speaker { Sound = TennisSounds.Net, PlaysOnEnable = true });

    /// <summary>
    /// At 120 dots a second living 0.4 seconds, about 48 are alive at once.
    /// </summary>
    public static Node Flames() => new Node("Flames").Having(new Particles
    {
        Rate = 120,
        Seconds = 0.4f,
        Scatter = 1.2f,
        Gravity = -6,
        StartSize = 1.3f,
        EndSize = 0.2f,
        Colors = [Theme.Gold, Theme.Orange, Theme.Red],
        Coating = SoftDots(),
    });

    /// <summary>Flashes where a racket has met the ball.</summary>
    public static void Spark(Vector3 position, Color color) => Run.Current.Scenes.Active.Root.Attach(
        new Node("Spark").At(position).Having(new Lifetime { lifetime = 0.2f }).Add(SparkCard(color)).Fading(0.2f, fromScale: 0.5f));

    /// <summary>
    /// The textures of the marks and flashes, which appear only once play is under way: a scene that reserves them makes
    /// them with its art, rather than at the first bounce or stroke, and keeps them through a long spell without one.
    /// </summary>
    public static IEnumerable<Texture> Textures => [.. new[] { RippleCard(), CraterCard(), CrossCard(), SparkCard(Color.White) }
        .Select(card => card.Texture)];

    /// <summary>Soft dots thrown once, in all directions.</summary>
    public static Particles Puff(int count, float size, float speed, params Color[] colors) =>
        new() { Burst = count, Seconds = 0.6f, Scatter = speed, Drag = 3, StartSize = size, Colors = colors, Coating = SoftDots() };

    private static Coating SoftDots() => new() { Texture = Dot, Blending = Blending.Alpha, IsUnlit = true, IsTwoSided = true };

    private static SpriteCard RippleCard() => OnTheTable(Ripple, 1.2f);

    private static SpriteCard CraterCard() => OnTheTable(Crater, 3);

    private static SpriteCard CrossCard() =>
        new Node("Cross").Add(new SpriteCard { Sprite = Shapes.Of(Icon.CloseThick), Size = new(2), Tint = Theme.Red, FacesCamera = true });

    private static SpriteCard SparkCard(Color color) => new() { Sprite = Star, Size = new(1.5f), Tint = color, FacesCamera = true };

    /// <summary>A picture that lies flat on the table, under its parent.</summary>
    private static SpriteCard OnTheTable(Sprite sprite, float size)
    {
        var card = new Node(sprite.Name).Turned(pitch: 90).Add(new SpriteCard { Sprite = sprite, Size = new(size) });
        // Sets the world height each frame, so the card stays just above the table top however
        // high its parent is. The gap of 0.03 keeps the two surfaces from flickering through each
        // other.
        return card.Having(new EveryFrame(() => card.Node.Position = card.Node.Position with { Y = Court.TableTop + 0.03f }));
    }

    /// <summary>
    /// Grows the card to full size while its alpha falls as 1 - t * t, slowly at first. From a
    /// scale of 0.3, t = 0.5 gives scale 0.65 and alpha 0.75; at t = 1 the card is invisible, so
    /// its removal is not seen.
    /// </summary>
    private static SpriteCard Fading(this SpriteCard card, float seconds, float fromScale) => card.Having(new Motion
    {
        Seconds = seconds,
        InRealTime = false,
        PlaysWhenShown = true,
        Apply = t => card.Scaled(float.Lerp(fromScale, 1, t)).Tint = card.Tint.WithAlpha(1 - t * t),
    });
}
