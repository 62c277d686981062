using Homeground.Game.MiniGolf;

namespace Homeground.Content.Art.MiniGolf;

/// <summary>A hole read from its map: tiles of one unit about the origin, and the rails around them.</summary>
public sealed class HolePlan
{
    public const float RailWidth = 0.2f;

    /// <summary>A tile's corners, clockwise from the top left.</summary>
    private static readonly Vector2[] Corners = [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)];

    private readonly Dictionary<Vector2, char> marks;

    public HolePlan(int par, Season season, IReadOnlyList<string> rows)
    {
        var written = rows.SelectMany((row, y) => row.Select((mark, x) => (Place: new Vector2(x, -y), Mark: mark)))
            .Where(cell => cell.Mark != ' ').ToList();
        var least = written.Select(cell => cell.Place).Aggregate(Vector2.Min);
        var most = written.Select(cell => cell.Place).Aggregate(Vector2.Max);
        marks = written.ToDictionary(cell => cell.Place - (least + most) / 2, cell => cell.Mark);
        (Par, Season, Size) = (par, season, most - least + Vector2.One);
        (Tee, Cup) = (marks.Single(cell => cell.Value == 'T').Key, marks.Single(cell => cell.Value == 'O').Key);
        Tiles = [.. marks.Select(cell => Read(cell.Value, cell.Key.WithZ(0)))];
        Rails = Outline();
    }

    public int Par { get; }
    public Season Season { get; }
    public Vector2 Size { get; }
    public Vector2 Tee { get; }
    public Vector2 Cup { get; }
    public IReadOnlyList<_Tile> Tiles { get; }

    /// <summary>The straight stretches of the hole's edge. Each begins where another ends.</summary>
    public IReadOnlyList<(Vector2 From, Vector2 To)> Rails { get; }

    public IEnumerable<Vector2> PlacesOf(string kind) => Tiles.Where(tile => tile.spriteName == kind).Select(tile => tile.position.XY());

    /// <summary>The corners of a tile, less the one that a diagonal cuts off: the one with nothing on either side of it.</summary>
    public Vector2[] Shape(Vector2 tile)
    {
        var cut = marks[tile] switch
        {
            '/' => IsOuter(0) ? 0 : 2,
            '\\' => IsOuter(1) ? 1 : 3,
            _ => -1,
        };
        return [.. Corners.Where((_, i) => i != cut).Select(corner => tile + corner)];

        bool IsOuter(int corner) =>
            !marks.ContainsKey(tile + new Vector2(2 * Corners[corner].X, 0))
                && !marks.ContainsKey(tile + new Vector2(0, 2 * Corners[corner].Y));
    }

    private static _Tile Read(char mark, Vector3 place) => mark switch
    {
        '.' or 'T' or 'O' or '/' or '\\' => new(_Tile.Green, place),
        's' => new(_Tile.Sand, place),
        '~' => new(_Tile.Water, place),
        '=' => new(_Tile.Ice, place),
        'o' => new(_Tile.Bumper, place),
        'x' => new(_Tile.Windmill, place),
        '>' or '^' or '<' or 'v' => new(_Tile.Slope, place, 90 * ">^<v".IndexOf(mark, StringComparison.Ordinal)),
        _ => throw new FormatException($"'{mark}' is no tile."),
    };

    private List<(Vector2 From, Vector2 To)> Outline()
    {
        // A side that two tiles share is there once in each direction.
        var sides = marks.Keys.Select(Shape)
            .SelectMany(shape => shape.Select((corner, i) => (From: corner, To: shape[(i + 1) % shape.Length])))
            .ToHashSet();
        var edge = sides.Where(side => !sides.Contains((side.To, side.From))).ToHashSet();
        return [.. edge.Where(side => !edge.Contains((2 * side.From - side.To, side.From))).Select(side =>
        {
            var (step, end) = (side.To - side.From, side.To);
            while (edge.Contains((end, end + step)))
                end += step;
            return (side.From, end);
        })];
    }
}
