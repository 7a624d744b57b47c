/*
 * Packs one bit per layer into an immutable value, so With and Without return a changed copy and
 * leave the mask they are called on as it was.
 */
namespace Plon.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers) => None.With(layers);

    /// <summary>
    /// The shift uses only the low five bits of the number, so 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers)
    {
        var bits = Bits;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
