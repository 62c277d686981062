namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>The plan of the stands: a rounded rectangle cut into bays, which run to the right as seen from the pitch.</summary>
internal static class Bowl
{
    public const float HalfLength = 61;
    public const float HalfWidth = 38;

    /// <summary>
    /// The bearings that what stands all round the pitch is cut into. A camera sees at most a third of the way round, so
    /// a picture leaves out most of the pieces.
    /// </summary>
    public const int Pieces = 8;

    private const float CornerRadius = 10;
    private const int BaysInACorner = 3;

    public static IReadOnlyList<Bay> Bays { get; } = Cut();

    private static Bay[] Cut()
    {
        var (x, z) = (HalfLength - CornerRadius, HalfWidth - CornerRadius);
        Vector3[] centres = [new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z)];
        var edges = new List<Ray>();
        for (var side = 0; side < centres.Length; side++)
        {
            var (from, to, bays) = (centres[side], centres[(side + 1) % centres.Length], side % 2 == 0 ? 9 : 5);
            for (var i = 0; i < bays; i++)
                edges.Add(Edge(Vector3.Lerp(from, to, (float)i / bays), side));
            for (var i = 0; i < BaysInACorner; i++)
                edges.Add(Edge(to, side + (float)i / BaysInACorner));
        }

        return [.. edges.Select((edge, i) => new Bay(edge, edges[(i + 1) % edges.Count]))];

        static Ray Edge(Vector3 centre, float quarterTurns) =>
            MeshBuilder.Around(-quarterTurns / 4) is var outward ? new Ray(centre + outward * CornerRadius, outward) : default;
    }
}

/// <summary>A slice of the stands between two aisles, each running outward from the front wall.</summary>
internal sealed record Bay(Ray LeftAisle, Ray RightAisle)
{
    public Vector3 Left(float back, float height) => LeftAisle.At(back) with { Y = height };

    public Vector3 Right(float back, float height) => RightAisle.At(back) with { Y = height };

    public Vector3 At(float across, float back, float height) => Vector3.Lerp(Left(back, height), Right(back, height), across);

    /// <summary>Adds a face across the bay, between two points of its section. It faces the pitch if the first is the higher.</summary>
    public void Span(MeshBuilder mesh, (float Back, float Height) top, (float Back, float Height) foot, float from = 0, float to = 1) =>
        mesh.Quad(
            At(from, top.Back, top.Height), At(to, top.Back, top.Height), At(to, foot.Back, foot.Height), At(from, foot.Back, foot.Height));
}

/// <summary>A bank of rows, from how far behind the front wall and how high it begins.</summary>
internal sealed record Tier(float Front, float Floor, int Rows, float RowDepth, float RowRise)
{
    public static Tier Lower { get; } = new(0.4f, 1.5f, 13, 1.6f, 0.82f);

    /// <summary>It begins behind the match camera, even with the ball against the boards.</summary>
    public static Tier Upper { get; } = new(20, 16.2f, 7, 1.5f, 1.2f);

    /// <summary>The back of the last row.</summary>
    public (float Back, float Height) Top => (Row(Rows).Back, Row(Rows - 1).Height);

    public static Tier Highest(GroundLook look) => look.HasUpperTier ? Upper : Lower;

    public static Tier[] AllOf(GroundLook look) => look.HasUpperTier ? [Lower, Upper] : [Lower];

    /// <summary>The front edge of a row.</summary>
    public (float Back, float Height) Row(int row) => (Front + row * RowDepth, Floor + row * RowRise);
}
