using System.Runtime.CompilerServices;

namespace Tolvane.Framework.PoolingSystem;

/// <summary>Checks the two sizes of a pool, naming whichever argument or field was at fault.</summary>
internal static class PoolAmounts
{
    public static int CheckAmount(int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value > 0 ? value : throw new ArgumentOutOfRangeException(name, "Amount must be greater than zero.");

    public static int CheckExtendAmount(int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value > 0 ? value : throw new ArgumentOutOfRangeException(name, "Extend amount must be greater than zero.");
}
