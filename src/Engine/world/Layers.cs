/*
 * Packs layer numbers from 0 to 31 into the bits of an int: layers 0 and 3 give 9.
 */
namespace Varnholt.Engine;

/// <summary>Bit masks of <see cref="SceneObject.Layer"/>s.</summary>
public static class Layers
{
    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
