/*
 * Hands the array to RandomUtility.Pick with Chance as the weight and Rng.Match as the stream.
 */
namespace Tolvane.Framework.Utility;

/// <summary>Picks by chance.</summary>
public static class ChanceUtility
{
    [Uncalled("A shared helper, beside the pick by weight.")]
    public static T PickRandom<T>(this T[] elements)
        where T : IChance => RandomUtility.Pick(elements, static element => element.Chance, Rng.Match);
}
