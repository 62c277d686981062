using System.Runtime.InteropServices;

namespace Homeground.Stage.Drawing;

/// <summary>One corner of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Skinning Skinning = default);

/// <summary>What a figure's vertex follows, and which of the figure's colours it takes.</summary>
/// <param name="Bone">The bone it mainly follows.</param>
/// <param name="OtherBone">A second bone, across a joint.</param>
/// <param name="OtherWeight">The share of the second bone, from 0 to 1.</param>
/// <param name="Slot">The figure's colour slot.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Skinning(float Bone, float OtherBone, float OtherWeight, float Slot);
