/*
 * Keeps two shorts as one value whose equality and hash both use the two coordinates, so it can
 * serve as a dictionary key.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Utility;

/// <summary>A cell of a grid, whose coordinates wrap around at 16 bits.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
public readonly record struct Vector2Short(short x, short y)
{
    public static readonly Vector2Short zero = new(0, 0);
    public static readonly Vector2Short one = new(1, 1);
    public static readonly Vector2Short up = new(0, 1);
    public static readonly Vector2Short down = new(0, -1);
    public static readonly Vector2Short left = new(-1, 0);
    public static readonly Vector2Short right = new(1, 0);

    /// <summary>
    /// Arithmetic on shorts gives ints, so the operators land here and the casts do the wrapping:
    /// 32767 + 1 becomes -32768.
    /// </summary>
    public Vector2Short(int x, int y)
        : this((short)x, (short)y)
    {
    }

    public static Vector2Short operator +(Vector2Short a, Vector2Short b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Short operator -(Vector2Short a, Vector2Short b) => new(a.x - b.x, a.y - b.y);

    /// <summary>
    /// Different multipliers keep (1, 2) and (2, 1) apart, and unchecked lets the products overflow
    /// without an exception.
    /// </summary>
    public override int GetHashCode() => unchecked((x * 73856093) ^ (y * 83492791));
}
