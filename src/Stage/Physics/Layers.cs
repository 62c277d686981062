/*
 * Holds a set of layers as a 32-bit mask, one bit per layer, so that sets compare by value.
 */
namespace Homeground.Stage.Physics;

/// <summary>A set of physics layers.</summary>
public readonly record struct Layers(uint Bits)
{
    public static Layers All => new(uint.MaxValue);

    public static Layers None => default;

    /// <summary>
    /// Of(0, 3) gives 1 | 8 = 9.
    /// </summary>
    public static Layers Of(params IEnumerable<int> layers) => new(layers.Aggregate(0u, (bits, layer) => bits | 1u << layer));

    public static Layers AllBut(params IEnumerable<int> layers) => new(~Of(layers).Bits);

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
