/*
 * Changes a copy, since a struct is passed by value: the caller's vector stays as it was, and the
 * result has to be assigned to take effect.
 */
namespace Tolvane.Framework.Utility;

/// <summary>Copies of a 3D vector with one component replaced.</summary>
public static class Vector3Extensions
{
    [Uncalled("A shared helper that completes the set.")]
    public static Vector3 WithX(this Vector3 vector3, float value) => vector3 with { X = value };

    [Uncalled("A shared helper that completes the set.")]
    public static Vector3 WithY(this Vector3 vector3, float value) => vector3 with { Y = value };

    public static Vector3 WithZ(this Vector3 vector3, float value) => vector3 with { Z = value };
}
