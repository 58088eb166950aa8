namespace Tolvane.Engine.Maths;

/// <summary>Angles and directions on the plane. Angles are degrees, counter-clockwise; y points up.</summary>
public static class Directions
{
    public const float DegreesPerRadian = 57.29578f;

    /// <summary>The unit vector of the same direction; zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 0.00001f ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        if (degrees == 0)
        {
            return vector;
        }

        var (sin, cos) = MathF.SinCos(degrees / DegreesPerRadian);
        return new Vector2((vector.X * cos) - (vector.Y * sin), (vector.X * sin) + (vector.Y * cos));
    }

    /// <summary>The angle from the x axis.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * DegreesPerRadian;

    /// <summary>The rotation that points an object's up axis along the vector.</summary>
    public static float Heading(this Vector2 vector) => vector.Angle() - 90;
}
