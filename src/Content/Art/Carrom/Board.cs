namespace Homeground.Content.Art.Carrom;

/// <summary>The measures of the carrom board, which lies in the x-y plane about the origin with White at the bottom.</summary>
public static class Board
{
    /// <summary>From the centre to a cushion.</summary>
    public const float HalfField = 1.75f;

    /// <summary>From the centre to the frame's outer edge.</summary>
    public const float HalfFrame = 2;

    /// <summary>From the centre to the middle of a baseline.</summary>
    public const float Baseline = 1.33f;

    public const float PieceRadius = 0.115f;
    public const float StrikerRadius = 0.15f;
    public const float PocketRadius = 0.175f;

    public static IReadOnlyList<Vector2> Pockets { get; } =
        [.. new Vector2[] { new(-1, 1), new(1, 1), new(1, -1), new(-1, -1) }.Select(corner => corner * (HalfField - PocketRadius))];
}
