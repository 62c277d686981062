namespace Homeground.Content.Art.Football;

/// <summary>The soft spot of light that flames, flashes and lamps are drawn with.</summary>
public static class Sparkle
{
    private static readonly Texture Spot = new(Shapes.Glow, 64, 64);

    public static Coating Coating(Blending blending = Blending.Alpha) =>
        new() { Texture = Spot, Blending = blending, IsUnlit = true, IsTwoSided = true };
}
