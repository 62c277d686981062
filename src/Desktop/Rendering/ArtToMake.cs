using Texture = Homeground.Stage.Drawing.Texture;

namespace Homeground.Desktop.Rendering;

/// <summary>What a scene can draw that the world's renderer has not yet made.</summary>
internal sealed record ArtToMake(
    IReadOnlyCollection<(Texture Texture, int Reduction, bool CoverageOnly)> Textures,
    IReadOnlyCollection<MeshSet> Meshes,
    IReadOnlyCollection<ShaderFeatures> Shaders);
