/*
 * Describes an upright rectangle by its lowest corner and its size, and works out the rest on
 * demand.
 */
namespace Homeground.Stage.Widgets;

/// <summary>A rectangle with y pointing up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that only share an edge do not overlap, though Contains counts points on the
    /// edge.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
