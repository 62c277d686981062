using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.TableTennis.Screens;
using Homeground.Game.TableTennis.Match;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>The ball, made easy to follow: drawn large, with a halo, a shadow, and a trail in the colour of the stroke.</summary>
public static class BallLook
{
    private const float DrawnRadius = 0.19f;
    private const float FireBallGrowth = 0.7f;

    private static readonly Mesh Sphere = MeshBuilder.Build(mesh => mesh.Sphere(default, DrawnRadius));

    private static readonly PaintedSprite Halo = PaintedSprite.Fitted("Halo", 64, 64, sketch =>
        sketch.Circle(32, 32, 27, Ink.Soft(Theme.Shade.WithAlpha(0.55f), 2)));

    private static readonly PaintedSprite Blot = PaintedSprite.Fitted("Ball shadow", 64, 64, sketch =>
        sketch.Circle(32, 32, 22, Ink.Soft(Color.White, 4)));

    /// <param name="onReturn">Told how many returns the human has made with this ball, after each of them.</param>
    public static Template<Ball> Template(Action<int> onReturn) => new("Ball", () => Build(onReturn));

    /// <summary>The spot straight under the ball, on the table or on the floor, which tells its depth and height.</summary>
    public static Node Shadow()
    {
        var card = new Node("Ball shadow").Turned(pitch: 90).Add(new SpriteCard { Sprite = Blot, Size = new(0.7f), Resolution = 64 });
        return card.Having(new EveryFrame(() =>
        {
            var ball = TennisScene.Manager.BallOnCourt;
            card.Enabled = ball is not null;
            if (ball is null)
                return;
            var place = ball.Node.Position;
            var isOverTable = MathF.Abs(place.X) < Court.HalfWidth
                && place is { Y: > Court.TableTop, Z: > Court.FarEnd and < Court.NearEnd };
            var ground = isOverTable ? Court.TableTop : 0;
            card.Node.Position = place with { Y = ground + 0.04f };
            card.Tint = Theme.Shade.WithAlpha(Maths.Blend(0.75f, 0.35f, (place.Y - ground) / 5));
        })).Node;
    }

    /// <summary>
    /// The textures that a ball shows, and what it leaves behind, for the scene to make with its art: there is no ball in it
    /// until the first serve.
    /// </summary>
    public static ReservedArt Reservation() => new([HaloCard().Texture, .. BallEffects.Textures]);

    private static SpriteCard HaloCard() => new() { Sprite = Halo, Size = new(3 * DrawnRadius), FacesCamera = true, Resolution = 64 };

    private static Ball Build(Action<int> onReturn)
    {
        var look = new Node("Look").Add(new Model(Sphere, new Coating { IsUnlit = true }));
        var trail = new Node("Trail").Add(new Trail { Seconds = 0.3f, Width = 1.8f * DrawnRadius, Color = Color.White.WithAlpha(0.6f) });
        var halo = new Node("Halo").Having(HaloCard());
        var node = new Node("Ball").Tagged(Ball.Tag).With(look, trail, halo, BallEffects.Flames().As(out var flames));
        var grow = new Clip("Grow", 0.2f) { Drive = (_, t) => look.Scaled(1 + FireBallGrowth * Ease.OutBack(t)) };
        var ball = node.Add(new Ball
        {
            rb = node.Add(new Body(Court.BallRadius)),
            offset = 0.03f,
            ballEffect = BallEffects.BounceMark,
            brokenFloor = BallEffects.Scorch,
            wrongSideEffect = BallEffects.OutPuff,
            Surface = look,
            flames = flames,
            flameMat = new Coating { Color = Theme.Gold, IsUnlit = true },
            circle = halo,
            trail = trail.Node,
            anim = node.Add(new Animator(new AnimatorState(new Clip("Rest", 1)), AnimatorState.Action("Grow", grow))),
            _audioSouce = node.Add(new Speaker()),
            BallHit = TennisSounds.Table,
            RacketHit = TennisSounds.Racket,
        });

        var returns = 0;
        ball.Struck += stroke =>
        {
            var color = stroke is null ? Color.White : StrokeStyle.Of(stroke).Trail;
            trail.Color = color.WithAlpha(0.85f);
            BallEffects.Spark(node.Position, color);
            if (stroke is not null && ball.playerHit && TennisScene.Manager.player.isActive)
                onReturn(++returns);
        };
        return ball;
    }
}
