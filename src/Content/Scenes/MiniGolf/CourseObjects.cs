/*
 * Turns hole plans into the nodes of a mini-golf scene. Course sets stretches side by side,
 * Stretch lays the land and adds a Hole where there is a plan, and Hole puts together the painted
 * floor, rails, flag, bumpers and windmills. Ball and View are called separately for the ball and
 * for the camera with its light. Play is flat, in the x-y plane, so bodies are placed at z = 0 and
 * turned by roll alone.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Art.MiniGolf;
using Homeground.Game.Carrom;
using Homeground.Game.Carrom.Shots;
using Homeground.Game.MiniGolf;

namespace Homeground.Content.Scenes.MiniGolf;

/// <summary>Builds the world of a mini-golf scene: holes from their plans, the land between them, balls, light and camera.</summary>
internal static class CourseObjects
{
    public const int FloorOrder = -2;

    /// <summary>
    /// Must stay above FloorOrder, or the painted floor would cover the shadows.
    /// </summary>
    private const int ShadowOrder = -1;
    private const float RailBounce = 0.78f;
    /// <summary>
    /// Above 1, so a bumper throws the ball back faster than it came, while a rail at 0.78 takes
    /// speed away.
    /// </summary>
    private const float BumperBounce = 1.15f;
    private const float SailSpin = 70;
    private const int FloorPixelsPerUnit = 110;

    /// <summary>The holes in a row, with land enough at both ends to fill the view.</summary>
    public static Node Course(CoursePlan plan) => new Node(plan.Name).With(Enumerable.Range(-1, plan.Holes.Count + 3).Select(i =>
        Stretch(plan.Season, plan.Holes.ElementAtOrDefault(i)).At(i * _Game_Manager.HoleSpacing, 0, 0)));

    /// <summary>
    /// A null hole gives land alone, which Course counts on beyond both ends. With nine holes its
    /// indices run from -1 to 10, and -1, 9 and 10 find no plan.
    /// </summary>
    public static Node Stretch(Season season, HolePlan? hole)
    {
        var land = new Node("Land").With(GolfProps.Standing(Scenery.Around(season, hole), new Coating { IsTwoSided = true }));
        return hole is null ? land : land.With(Hole(hole));
    }

    public static _ball_disc Ball()
    {
        // The shadow is shifted towards +x and -y, the way SunDirection in View leans, so the two
        // should change together.
        var node = new Node("Ball").With(
            GolfProps.Standing(GolfProps.Ball, new Coating { Gloss = 0.6f }),
            Cards.Of(Shapes.Glow, 0.6f, ShadowOrder, Theme.Shade.WithAlpha(0.75f)).At(0.05f, -0.04f, 0));
        // The disc and the speaker are added while this initializer is evaluated, so they are on
        // the node before the _ball_disc is. The disc starts disabled and has to be enabled before
        // the ball can take part in collisions.
        return node.Add(new _ball_disc
        {
            // The hole slows the ball itself, tile by tile.
            rig = node.Add(new Disc(GolfProps.BallRadius) { Damping = 0, Enabled = false }),
            thisAudioSouce = node.Add(new Speaker()),
        });
    }

    /// <summary>The camera and the light. The course lies in the x-y plane, so up is -z.</summary>
    public static Camera View(Vector3 eye, Vector3 target) => new Node("Camera").At(eye).Facing(target).Having(new Lighting
    {
        SunDirection = new Vector3(0.42f, -0.2f, 0.88f),
        Sun = new Color(0.5f, 0.47f, 0.4f),
        Sky = new Color(0.6f, 0.62f, 0.68f),
        Bounce = new Color(0.54f, 0.56f, 0.62f),
    }).Add(new Camera { FieldOfView = 26, Near = 2, Far = 60, Background = Theme.Navy });

    private static Node Hole(HolePlan plan)
    {
        // The margin is added on both sides of each axis, so the card is larger than the plan by
        // twice the margin. The tee, cup and tiles keep the plan's own measures.
        var size = plan.Size + new Vector2(2 * HolePainting.Margin);
        var floor = new SpriteCard { Sprite = HolePainting.Of(plan), Size = size, Order = FloorOrder, Resolution = Pixels(size) };
        return new Node("Hole").Having(floor, new Hole { Par = plan.Par, Tee = plan.Tee, Cup = plan.Cup, Tiles = plan.Tiles })
            .With(GolfProps.Standing(GolfProps.Rails(plan)), Flag(plan.Cup))
            .With(plan.Rails.SelectMany(rail => Rail(rail.From, rail.To)))
            .With(plan.PlacesOf(_Tile.Bumper).Select(Bumper))
            .With(plan.PlacesOf(_Tile.Windmill).Select(Windmill));

        // The longer side sets the resolution: a floor of 4 by 10 gives 10 * 110 = 1100.
        static int Pixels(Vector2 size) => (int)(MathF.Max(size.X, size.Y) * FloorPixelsPerUnit);
    }

    /// <summary>
    /// A wall lies between the ends, with a round post at the first. From (0, 0) to (0, 4) the wall
    /// is centred on (0, 2), 4 long and rolled by 90 degrees. The post's radius is half the rail's
    /// width, so it rounds the corner flush with the sides. The far end gets a post only if another
    /// rail starts there.
    /// </summary>
    private static Node[] Rail(Vector2 from, Vector2 to) =>
    [
        new Node("Rail").Tagged(CarromTags.Wall).At(((from + to) / 2).WithZ(0))
            .Turned(roll: float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)))
            .Having(new Wall(Vector2.Distance(from, to), HolePlan.RailWidth) { Bounce = RailBounce }),
        new Node("Post").Tagged(CarromTags.Wall).At(from.WithZ(0)).Having(new Post(HolePlan.RailWidth / 2) { Bounce = RailBounce }),
    ];

    private static Node Bumper(Vector2 place)
    {
        var model = GolfProps.Standing(GolfProps.Bumper, new Coating { Gloss = 0.4f });
        // Only the model swells, by a quarter at full swell, so the post that the ball strikes
        // keeps its radius. Recoil sits on the outer node beside that post, where the collision
        // arrives.
        var swell = model.Node.Add(new Motion { Seconds = 0.25f, Apply = t => model.Scaled(1 + 0.25f * Ease.Swell(t)) });
        return new Node("Bumper").At(place.WithZ(0)).With(model)
            .Having(new Post(GolfProps.BumperRadius) { Bounce = BumperBounce }, new Recoil(swell));
    }

    /// <summary>
    /// Mills at x below 0 spin one way and the rest, including one at exactly 0, the other. The
    /// wall is as long as the sails, so it is they that stop the ball, and not a tower.
    /// </summary>
    private static Node Windmill(Vector2 place)
    {
        var shadow = Cards.Of(Shapes.Glow, 1, ShadowOrder, Theme.Shade.WithAlpha(0.6f)).Scaled(GolfProps.SailLength * 1.5f, 0.7f, 1);
        return new Node("Windmill").Tagged(CarromTags.Wall).At(place.WithZ(0)).With(GolfProps.Standing(GolfProps.Sails), shadow)
            .Having(new Wall(GolfProps.SailLength, GolfProps.SailWidth) { Spin = place.X < 0 ? SailSpin : -SailSpin });
    }

    private static Node Flag(Vector2 cup)
    {
        var model = GolfProps.Standing(GolfProps.Flag, new Coating { IsTwoSided = true, IsUnlit = true });
        var flag = new Node("Flag").At(cup.WithZ(0)).With(model);
        // A whole sine wave fits each round: the flag leans 16 degrees at t = 0.25, -16 at 0.75,
        // and is upright at 0 and 1, so the repeats join without a jump. The linear curve keeps
        // the sway from slowing at each join. The flag has no wall or post, so the ball passes
        // through it.
        return flag.Having(new Motion
        {
            Seconds = 2.4f,
            Curve = Ease.Linear,
            Repeats = true,
            PlaysWhenShown = true,
            Apply = t => flag.Turned(roll: 16 * MathF.Sin(t * MathF.Tau)),
        });
    }

    /// <summary>Plays a motion whenever its node is struck.</summary>
    private sealed class Recoil(Motion motion) : Component
    {
        /// <summary>
        /// A new strike starts the motion from its beginning, even if the last one has not
        /// finished.
        /// </summary>
        protected override void OnCollision(Contact contact) => motion.Replay();
    }
}
