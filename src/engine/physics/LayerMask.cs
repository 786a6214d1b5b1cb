/*
 * Packs layers into one int, so that testing an object's layer takes a single bit operation.
 */
namespace Zyrona.Engine.Physics;

/// <summary>A set of object layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers) bits |= 1 << layer;
        return new(bits);
    }

    /// <summary>
    /// Layers run from 0 to 31: the shift keeps only the low five bits, so 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
