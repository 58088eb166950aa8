namespace Tolvane.Framework.Utility;

/// <summary>Copies of a 2D vector with one component replaced.</summary>
public static class Vector2Extensions
{
    [Uncalled("A shared helper that completes the set.")]
    public static Vector2 WithX(this Vector2 vector2, float value) => vector2 with { X = value };

    [Uncalled("A shared helper that completes the set.")]
    public static Vector2 WithY(this Vector2 vector2, float value) => vector2 with { Y = value };
}
