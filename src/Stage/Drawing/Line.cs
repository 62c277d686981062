/*
 * Keeps a list of points and emits them as one ribbon, with a width and colour for each end.
 */
using System.Runtime.InteropServices;

namespace Homeground.Stage.Drawing;

/// <summary>A band through points of the world.</summary>
public sealed class Line : QuadSource
{
    public List<Vector3> Points { get; } = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    /// <summary>
    /// The placement is ignored because the points are already in world space. The span views the
    /// list's own storage, so Points must not grow or shrink during the call.
    /// </summary>
    public override void Emit(QuadBatch batch, in Matrix4x4 placement) =>
        batch.AddRibbon(CollectionsMarshal.AsSpan(Points), (StartWidth, StartColor), (EndWidth, EndColor));
}
