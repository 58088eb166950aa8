using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Scenes;

// Position, rotation and scale. The world placement is worked out when it is read, and kept until something moves.
public sealed partial class SceneObject
{
    private Vector2 _position;
    private float _rotation;
    private Vector2 _scale = Vector2.One;
    // Half a word, which fits into the room that the object's other fields leave at its end.
    private const int LastBit = 31;

    private bool _isPlacementStale;

    /// <summary>
    /// A bit for each child whose placement may have been read since this object last told it of a move: bit i for
    /// the child at i, and the last bit for all from there on. A move need only be told to those.
    /// </summary>
    internal uint FreshChildren { get; set; }
    private float _height;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            if (!IsSame(field, value))
            {
                field = value;
                InvalidatePlacement();
            }
        }
    }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            if (!IsSame(field, value))
            {
                field = value;
                InvalidatePlacement();
            }
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            if (!IsSame(field, value))
            {
                field = value;
                InvalidatePlacement();
            }
        }
    } = Vector2.One;

    /// <summary>The position in the world. Setting it teleports.</summary>
    public Vector2 Position
    {
        get => Placed()._position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>
    /// The world position with its height above the map plane, which only cameras and sounds make use of.
    /// </summary>
    public Vector3 Position3D
    {
        get => new(Position, _height);
        set
        {
            _height = value.Z;
            Position = new Vector2(value.X, value.Y);
        }
    }

    public float Rotation
    {
        get => Placed()._rotation;
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => Placed()._scale;

    public Vector2 Up => Vector2.UnitY.Rotated(Rotation);

    public Vector2 Right => Vector2.UnitX.Rotated(Rotation);

    public Matrix3x2 LocalToWorld =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(Rotation / Directions.DegreesPerRadian)
        * Matrix3x2.CreateTranslation(Position);

    /// <summary>Takes a point of the object's own space into the world.</summary>
    public Vector2 ToWorld(Vector2 localPoint) =>
        localPoint == Vector2.Zero ? Position : Position + (localPoint * Scale).Rotated(Rotation);

    /// <summary>Takes a point of the world into the object's own space.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => (worldPoint - Position).Rotated(-Rotation) / Scale;

    // Many an object is set to where it already is in every frame, which would tell all below it and all that heed
    // its moves. Only the very same bits count as the same, so that even the sign of a zero is kept.
    private static bool IsSame(float kept, float value) =>
        BitConverter.SingleToInt32Bits(kept) == BitConverter.SingleToInt32Bits(value);

    private static bool IsSame(Vector2 kept, Vector2 value) => IsSame(kept.X, value.X) && IsSame(kept.Y, value.Y);

    private SceneObject Placed()
    {
        if (_isPlacementStale)
        {
            _isPlacementStale = false;
            Parent?.FreshChildren |= 1u << (SiblingIndex is >= 0 and < LastBit ? SiblingIndex : LastBit);

            _position = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
            _rotation = LocalRotation + (Parent?.Rotation ?? 0);
            _scale = LocalScale * (Parent?.Scale ?? Vector2.One);
        }

        return this;
    }

    private void InvalidatePlacement()
    {
        // A stale object has only stale descendants, and all of them have been told.
        if (_isPlacementStale)
        {
            return;
        }

        _isPlacementStale = true;
        if (_heedingMoves is { } heeding)
        {
            foreach (var component in heeding)
            {
                component.OnMoved();
            }
        }

        // Only a child that has been read since the last move can be other than stale. Most are not read from one move
        // to the next, and need not be fetched from memory only to be found stale.
        if (FreshChildren == 0)
        {
            return;
        }

        var children = ChildList;
        var fresh = FreshChildren;
        FreshChildren = 0;
        while (fresh != 0)
        {
            var bit = BitOperations.TrailingZeroCount(fresh);
            fresh &= fresh - 1;
            var end = bit == LastBit ? children.Count : Math.Min(bit + 1, children.Count);
            for (var i = bit; i < end; i++)
            {
                children[i].InvalidatePlacement();
            }
        }
    }
}
