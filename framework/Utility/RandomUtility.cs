/*
 * Draws a number between 0 and the total weight, then walks the array until the running sum
 * reaches it, so a heavier element covers more of the range.
 */
namespace Tolvane.Framework.Utility;

/// <summary>Picks by weight.</summary>
public static class RandomUtility
{
    public static T PickRandom<T>(this T[] elements)
        where T : IRandom => elements.PickRandom(Rng.Match);

    /// <summary>Picks with a draw from the given stream, such as the looks' for what only shows or sounds.</summary>
    public static T PickRandom<T>(this T[] elements, RandomStream stream)
        where T : IRandom => Pick(elements, static element => element.Weight, stream);

    internal static T Pick<T>(T[] elements, Func<T, float> weightOf, RandomStream stream)
    {
        ArgumentNullException.ThrowIfNull(elements);
        if (elements.Length == 0)
        {
            throw new ArgumentException("elements argument cannot be empty.");
        }

        var total = 0f;
        foreach (var element in elements)
        {
            total += weightOf(element);
        }

        var draw = stream.Range(0, total);
        var sum = 0f;
        foreach (var element in elements)
        {
            sum += weightOf(element);
            // Weights 1, 3 and 6 total 10: a draw of 3.5 is above the first sum, 1, but within the
            // second, 4, so the second element is returned.
            if (draw <= sum)
            {
                return element;
            }
        }

        // The sums are added in the same order as the total, so the last one equals it and a draw
        // no greater than the total has already returned.
        throw new InvalidOperationException("This code should never be reached.");
    }
}
