namespace Homeground.Game.MiniGolf;

/// <summary>One hole of a course, and how a ball rolls on it. Its points are in its own node's space.</summary>
public sealed class Hole : Component
{
    /// <summary>A windmill stands on a mound that reaches past its sails, so no ball comes to rest in their way.</summary>
    public const float MoundRadius = 1.18f;

    public const float CupRadius = 0.26f;

    /// <summary>A faster ball skips over the cup.</summary>
    public const float FastestDrop = 4.5f;

    private const float SlopePull = 2.4f;

    public required int Par { get; init; }
    public required Vector2 Tee { get; init; }
    public required Vector2 Cup { get; init; }
    public required IReadOnlyList<_Tile> Tiles { get; init; }

    public Vector2 PlaceOf(Node ball) => Node.ToLocal(ball.Position).XY();

    public _Tile? TileAt(Vector2 point)
    {
        for (var i = 0; i < Tiles.Count; i++)
        {
            if (Tiles[i].Holds(point))
                return Tiles[i];
        }
        return null;
    }

    /// <summary>What becomes of a ball's velocity in some seconds at a point.</summary>
    public Vector2 Roll(Vector2 point, Vector2 velocity, float seconds)
    {
        var tile = TileAt(point);
        // Drag grows with the speed and friction does not, which is what brings a ball to a clean stop.
        var (drag, friction) = tile?.spriteName switch
        {
            _Tile.Sand => (4f, 3f),
            _Tile.Ice => (0.15f, 0.25f),
            _ => (0.7f, 0.6f),
        };
        velocity += Downhill(point, tile) * SlopePull * seconds;
        var speed = velocity.Length();
        return velocity.Unit() * MathF.Max(0, speed - (drag * speed + friction) * seconds);
    }

    public bool Takes(Vector2 point, float speed) => speed < FastestDrop && Vector2.Distance(point, Cup) < CupRadius;

    private Vector2 Downhill(Vector2 point, _Tile? tile)
    {
        for (var i = 0; i < Tiles.Count; i++)
        {
            if (point - Tiles[i].position.XY() is var outward && outward.Length() < MoundRadius && Tiles[i].spriteName == _Tile.Windmill)
                return outward.Unit();
        }
        return tile is { spriteName: _Tile.Slope } ? tile.Downhill : default;
    }
}
