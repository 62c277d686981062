namespace Homeground.Desktop.Rendering;

/// <summary>What a variant of the world's shader does. Software drawing pays for every feature on every pixel.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Cutout = 4,
    Skinned = 8,
    Foggy = 16,
    Shiny = 32,

    /// <summary>Only the outline, in one colour.</summary>
    Shadow = 64,
}
