namespace Homeground.Stage.Drawing;

/// <summary>A rigid mesh: one draw call.</summary>
public sealed class Model(Mesh mesh, Coating? coating = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Coating Coating { get; set; } = coating ?? new Coating();
}
