namespace Tolvane.Framework.Utility;

/// <summary>Searches arrays by identity.</summary>
public static class ArrayExtensions
{
    /// <summary>Whether the array holds this very object.</summary>
    /// <remarks>It has no <c>this</c>, or it would take over every <c>Contains</c> on an array of texts.</remarks>
    public static bool Contains<T>(T[] array, T member)
        where T : class?
    {
        foreach (var element in array)
        {
            if (ReferenceEquals(element, member))
            {
                return true;
            }
        }

        return false;
    }
}
