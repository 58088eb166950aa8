/*
 * Keeps layer n as bit n, so set tests are single ANDs; layers must be 0 to 31, since shifts wrap
 * and 32 would mean layer 0.
 */
namespace Tolvane.Engine.Physics;

/// <summary>A set of the 32 physics layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(-1);

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | (1 << layer)));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    internal bool Intersects(LayerMask other) => (Bits & other.Bits) != 0;
}
