namespace Tolvane.Framework.Utility;

/// <summary>Picks by weight.</summary>
public static class RandomUtility
{
    public static T PickRandom<T>(this T[] elements)
        where T : IRandom => Pick(elements, static element => element.Weight);

    internal static T Pick<T>(T[] elements, Func<T, float> weightOf)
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

        var draw = Rng.Range(0, total);
        var sum = 0f;
        foreach (var element in elements)
        {
            sum += weightOf(element);
            if (draw <= sum)
            {
                return element;
            }
        }

        throw new InvalidOperationException("This code should never be reached.");
    }
}
