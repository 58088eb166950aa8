using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Navigation;

/// <summary>A circle or an upright box that paths keep a margin away from.</summary>
internal readonly record struct Obstacle(Vector2 Centre, Vector2 HalfSize, bool IsRound)
{
    private const int RoundCorners = 8;

    /// <summary>From the centre of a unit circle to the corners of the octagon that encloses it.</summary>
    private static readonly Vector2[] Octagon =
    [
        .. Enumerable.Range(0, RoundCorners).Select(corner =>
            Vector2.UnitX.Rotated(corner * 360f / RoundCorners) / MathF.Cos(MathF.PI / RoundCorners)),
    ];

    private static readonly Vector2[] Square = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    public int CornerCount => IsRound ? Octagon.Length : Square.Length;

    /// <summary>A corner of the polygon that encloses the obstacle and its margin. The index wraps round.</summary>
    public Vector2 Corner(int index, float margin) =>
        Centre + ((IsRound ? Octagon : Square)[(index + CornerCount) % CornerCount] * (HalfSize + new Vector2(margin)));

    /// <summary>The widest margin that leaves the point outside; negative inside the obstacle itself.</summary>
    public float Clearance(Vector2 point)
    {
        var beyond = Vector2.Abs(point - Centre) - HalfSize;
        return IsRound ? Vector2.Distance(point, Centre) - HalfSize.X : MathF.Max(beyond.X, beyond.Y);
    }

    /// <summary>The point of the margin's edge that is nearest to a point inside.</summary>
    public Vector2 NearestOutside(Vector2 point, float margin)
    {
        var (offset, reach) = (point - Centre, HalfSize + new Vector2(margin));
        if (IsRound)
        {
            return Centre + (Vector2.UnitX.Rotated(offset.Angle()) * reach);
        }

        var depth = reach - Vector2.Abs(offset);
        return Centre + (depth.X < depth.Y
            ? offset with { X = MathF.CopySign(reach.X, offset.X) }
            : offset with { Y = MathF.CopySign(reach.Y, offset.Y) });
    }

    /// <summary>Whether the straight line between two points cuts into the margin.</summary>
    public bool Blocks(Vector2 from, Vector2 to, float margin)
    {
        var reach = HalfSize + new Vector2(margin);
        var half = (to - from) / 2;
        var middle = from + half - Centre;
        var apart = Vector2.Abs(middle) - Vector2.Abs(half) - reach;
        if (apart.X >= 0 || apart.Y >= 0 || half == Vector2.Zero)
        {
            return false;
        }

        if (!IsRound)
        {
            var across = new Vector2(-half.Y, half.X);
            return MathF.Abs(Vector2.Dot(middle, across)) < Vector2.Dot(reach, Vector2.Abs(across));
        }

        var nearest = middle + (half * Math.Clamp(-Vector2.Dot(middle, half) / half.LengthSquared(), -1, 1));
        return nearest.LengthSquared() < reach.X * reach.X;
    }
}
