/*
 * Holds a set of layers as one bit per layer index.
 */
namespace Twangkeep.Platform.Scenes;

/// <summary>A set of layers; empty by default.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        // The loop variable's type converts each layer to its mask: indexes 0 and 2 give 1 | 4 =
        // 5.
        foreach (LayerMask layer in layers)
        {
            bits |= layer.Bits;
        }

        return new LayerMask(bits);
    }

}
