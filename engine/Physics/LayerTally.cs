namespace Tolvane.Engine.Physics;

/// <summary>Counts a changing crowd of masks layer by layer, to tell at once which layers any of them has.</summary>
internal sealed class LayerTally
{
    private readonly int[] _counts = new int[32];

    /// <summary>The layers that at least one of the counted masks has.</summary>
    public LayerMask Any { get; private set; }

    public void Add(LayerMask mask)
    {
        for (var bits = (uint)mask.Bits; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            if (_counts[layer]++ == 0)
            {
                Any = new LayerMask(Any.Bits | (1 << layer));
            }
        }
    }

    public void Remove(LayerMask mask)
    {
        for (var bits = (uint)mask.Bits; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            if (--_counts[layer] == 0)
            {
                Any = new LayerMask(Any.Bits & ~(1 << layer));
            }
        }
    }
}
