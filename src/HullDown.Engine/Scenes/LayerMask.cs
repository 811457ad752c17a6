/*
 * Keeps a set of layers in one 32-bit integer, bit n for layer n, so that joining, intersecting
 * and testing sets are single bitwise operations.
 */
namespace HullDown.Engine.Scenes;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    /// <summary>The layers of these names; an unknown name adds nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (string name in names)
        {
            // The shift uses only the low five bits of its count, so an unknown name's -1 would
            // otherwise add layer 31.
            if (Layers.Named(name) is not Layers.Unknown and var layer)
                mask |= Of(layer);
        }

        return mask;
    }

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator &(LayerMask left, LayerMask right) => new(left.Bits & right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
