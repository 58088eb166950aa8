namespace Tolvane.Framework.Utility;

/// <summary>Picks by chance.</summary>
public static class ChanceUtility
{
    public static T PickRandom<T>(this T[] elements)
        where T : IChance => RandomUtility.Pick(elements, static element => element.Chance, Rng.Match);
}
