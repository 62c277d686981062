/*
 * Builds the pitch lines once as a single flat mesh, shared by every ground since it depends on no
 * look. What lies on the halfway line is drawn once; the rest is written for the end at positive X
 * and repeated by BothSides. Straight lines, arcs and spots all pass through OnGrass, which turns
 * pitch coordinates into points at one height.
 */
using static Homeground.Content.Art.Football.Pitch;

namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>The white lines. Their edges are soft, so that they stay smooth where nothing else smooths them.</summary>
internal static class Markings
{
    private const float Width = 0.34f;
    private const float Lift = 0.015f;

    private static readonly Texture Chalk = PaintedSprite.Texture("Chalk", 4, 16, sketch =>
        sketch.Shade(4, 16, (_, v) => Color.White.WithAlpha(0.92f * Curves.Step(MathF.Abs(v - 0.5f), 0.48f, 0.22f))));

    private static readonly Mesh Lines = MeshBuilder.Build(mesh =>
    {
        Line(mesh, new(0, -HalfWidth), new(0, HalfWidth));
        Arc(mesh, default, CircleRadius, 0, 360);
        Spot(mesh, default);
        mesh.BothSides(half =>
        {
            // The pitch outline is treated as a box as deep as the half: its sides are the
            // touchlines and its closing line is the goal line.
            Box(half, HalfLength, 2 * HalfWidth, HalfLength);
            Box(half, BoxDepth, BoxWidth, HalfLength - BoxDepth);
            Box(half, GoalAreaDepth, GoalAreaWidth, HalfLength - GoalAreaDepth);

            var spot = new Vector2(HalfLength - PenaltyDistance, 0);
            // Half the angle of the penalty arc, up to where the circle crosses the front of the
            // box. A gap of 5.5 and a radius of 9.15 would give about 53 degrees, so the arc
            // sweeps 106, centred on midfield.
            var opening = float.RadiansToDegrees(MathF.Acos((BoxDepth - PenaltyDistance) / CircleRadius));
            Spot(half, spot);
            Arc(half, spot, CircleRadius, 90 - opening, 2 * opening);
            Arc(half, new(HalfLength, HalfWidth), 1.3f, 90, 90);
            Arc(half, new(HalfLength, -HalfWidth), 1.3f, 0, 90);
        });
    });

    public static Node Build() => new Node("Markings").Having(
        new Model(Lines, new Coating { Texture = Chalk, Blending = Blending.Alpha, IsUnlit = true, IsTwoSided = true }) { Order = -1 });

    /// <summary>Two lines out from the goal line, and one across at <paramref name="closedAt"/>.</summary>
    private static void Box(MeshBuilder mesh, float depth, float width, float closedAt)
    {
        foreach (var z in new[] { -width / 2, width / 2 })
            Line(mesh, new(HalfLength - depth, z), new(HalfLength, z));
        // The quarter width added at each end carries the line into the side lines, which would
        // otherwise leave a notch at the corners.
        Line(mesh, new(closedAt, -width / 2 - Width / 4), new(closedAt, width / 2 + Width / 4));
    }

    private static void Line(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        // Sideways across the line, one full width long. The two ends must differ, or there is no
        // direction to take.
        var side = Vector3.Cross(Vector3.UnitY, OnGrass(to) - OnGrass(from)).Unit() * Width;
        mesh.Surface(1, 1, (u, v) => OnGrass(Vector2.Lerp(from, to, u)) + side * (v - 0.5f));
    }

    /// <summary>
    /// One segment for each 5 degrees: 72 for a circle, 18 for a corner.
    /// </summary>
    private static void Arc(MeshBuilder mesh, Vector2 centre, float radius, float from, float sweep) =>
        mesh.Ring(OnGrass(centre), radius - Width / 2, radius + Width / 2, (int)(sweep / 5), from, sweep);

    /// <summary>
    /// The negative inner radius carries the band past the centre, so that no hole is left.
    /// </summary>
    private static void Spot(MeshBuilder mesh, Vector2 centre) => mesh.Ring(OnGrass(centre), -0.06f, 0.3f, 14);

    private static Vector3 OnGrass(Vector2 point) => new(point.X, Lift, point.Y);
}
