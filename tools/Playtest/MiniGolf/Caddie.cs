using Homeground.Content.Art.MiniGolf;
using Homeground.Game.Carrom.Shots;
using Homeground.Game.MiniGolf;

namespace Homeground.Playtest.MiniGolf;

/// <summary>Reads a hole for a bot: tries putts in its head, and picks one that ends near the cup even if it is a little off.</summary>
public sealed class Caddie
{
    private const float FullSpeed = Putter.MostPower * _ball_disc.ImpulsePerPower;
    private const float RailRoom = GolfProps.BallRadius + HolePlan.RailWidth / 2;
    private const float Bounce = 0.8f;
    private const int TicksToStrike = 3;
    private const int Tries = 120;
    private const int TriesAtTheCup = 16;
    private const int Shortlist = 10;

    /// <summary>What losing the ball costs, in tiles of the way.</summary>
    private const float Setback = 5;

    private readonly Hole hole;
    private readonly HolePlan plan;
    private readonly Vector2[] bumpers;
    private readonly (Vector2 Hub, float Degrees, float Spin)[] sails;

    /// <summary>For each dry tile, the steps to the cup and the tile to go to next.</summary>
    private readonly Dictionary<Vector2, (int Steps, Vector2 Next)> routes = [];

    public Caddie(Hole hole, HolePlan plan)
    {
        (this.hole, this.plan, bumpers) = (hole, plan, [.. plan.PlacesOf(_Tile.Bumper)]);
        sails = [.. hole.Node.AllBelow<Wall>().Where(wall => wall.Spin != 0)
            .Select(wall => (hole.PlaceOf(wall.Node), wall.Node.Angles.Z, wall.Spin))];
        var dry = plan.Tiles.Where(tile => tile.spriteName != _Tile.Water).Select(tile => tile.position.XY()).ToHashSet();
        var open = new Queue<Vector2>([plan.Cup]);
        routes[plan.Cup] = (0, plan.Cup);
        while (open.TryDequeue(out var tile))
        {
            foreach (var next in new[] { tile + Vector2.UnitX, tile - Vector2.UnitX, tile + Vector2.UnitY, tile - Vector2.UnitY })
            {
                if (dry.Contains(next) && routes.TryAdd(next, (routes[tile].Steps + 1, tile)))
                    open.Enqueue(next);
            }
        }
    }

    /// <summary>A putt, of length 1 for full power, for a hand that errs by a share of it.</summary>
    public Vector2 Advise(Vector2 lie, float shake, Dice dice)
    {
        var lost = (WayLeft(lie) ?? 0) + Setback;
        Vector2[] slips = [default, new(shake, 0), new(-shake, 0), new(0, shake), new(0, -shake)];
        return Enumerable.Range(0, Tries)
            .Select(i => i < TriesAtTheCup ? plan.Cup - lie : dice.Direction().XY())
            .Select(way => way.Unit() * float.Lerp(0.07f, 1, Ease.InQuad(dice.Between(0, 1))))
            .OrderBy(putt => Try(lie, putt) ?? lost)
            .Take(Shortlist)
            .MinBy(putt => slips.Sum(slip => Try(lie, putt + slip * putt.Length()) ?? lost));
    }

    private static Vector2 Rebound(Vector2 velocity, Vector2 away, float room) => away.Length() < room && Vector2.Dot(velocity, away) < 0
        ? velocity - away.Unit() * Vector2.Dot(velocity, away.Unit()) * (1 + Bounce)
        : velocity;

    private bool MeetsASail(Vector2 ball, int tick)
    {
        foreach (var (hub, degrees, spin) in sails)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees + spin * (tick + TicksToStrike) * Clock.Step));
            var arm = new Vector2(cos, sin) * GolfProps.SailLength / 2;
            if (Vector2.Distance(ball, Plans.NearestOnSegment(ball, hub - arm, hub + arm)) < GolfProps.BallRadius + GolfProps.SailWidth / 2)
                return true;
        }
        return false;
    }

    private float? WayLeft(Vector2 ball) => hole.TileAt(ball) is { } tile && routes.TryGetValue(tile.position.XY(), out var route)
        ? route.Steps + Vector2.Distance(ball, route.Next)
        : null;

    /// <summary>How far from the cup a putt ends, or null if it is lost. So is one that meets a sail.</summary>
    private float? Try(Vector2 ball, Vector2 putt)
    {
        var velocity = putt * FullSpeed;
        for (var tick = 0; tick < 10 * Clock.TicksPerSecond && velocity != default; tick++)
        {
            velocity = hole.Roll(ball, velocity, Clock.Step);
            ball += velocity * Clock.Step;
            if (hole.Takes(ball, velocity.Length()))
                return -2;
            if (hole.TileAt(ball) is null or { spriteName: _Tile.Water } || MeetsASail(ball, tick))
                return null;
            foreach (var bumper in bumpers)
                velocity = Rebound(velocity, ball - bumper, GolfProps.BumperRadius + GolfProps.BallRadius);
            foreach (var (from, to) in plan.Rails)
                velocity = Rebound(velocity, ball - Plans.NearestOnSegment(ball, from, to), RailRoom);
        }
        return WayLeft(ball);
    }
}
