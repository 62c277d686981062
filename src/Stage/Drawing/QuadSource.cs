namespace Homeground.Stage.Drawing;

/// <summary>A drawable whose quads are made anew for each picture.</summary>
public abstract class QuadSource : Drawable
{
    public Coating Coating { get; set; } = new() { Blending = Blending.Alpha, IsUnlit = true, IsTwoSided = true };

    public abstract void Emit(QuadBatch batch, in Matrix4x4 placement);
}
