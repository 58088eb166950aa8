/*
 * Turns the filled cells of a base into a closed outline in perimeterPoints. SetPoints traces the
 * edges in cell units, shifts them so that the bounds start at zero, then scales them to the
 * wanted length. It needs the matrix and bounds already made for this base, and at least one
 * filled cell. Holes inside the blob are not traced.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>Traces the outer boundary of a blob of cells and scales it to a given length.</summary>
/// <remarks>The point (x, y) is the lower-left corner of the cell [x, y].</remarks>
public sealed class BotBaseShapeGenerator
{
    /// <summary>
    /// Counter-clockwise order, which the walk relies on: one index up is a left turn, three up
    /// (one down) is a right turn.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private static readonly Vector2[] _directions = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    private bool[,] _shapeMatrix = null!;
    private List<Vector2> _points = null!;
    private BotBaseBounds _bounds = null!;
    private int _width;
    private int _height;

    public void SetPoints(BotBaseData baseData, float perimeter)
    {
        _shapeMatrix = baseData.shapeMatrix;
        _bounds = baseData.bounds;
        _points = baseData.perimeterPoints;
        _points.Clear();
        _width = _shapeMatrix.GetLength(0);
        _height = _shapeMatrix.GetLength(1);
        TracePerimeter();
        NormalizeToBounds();
        SetPerimeter(perimeter);
    }

    /// <summary>Walks with the blob on its left, trying a right turn first at every corner.</summary>
    private void TracePerimeter()
    {
        var first = GetFirstPoint();
        var current = first;
        _points.Add(current);
        // For a single cell at (0, 0) the walk adds (1, 0), (1, 1) and (0, 1), then stops as the
        // next step would reach the start; the line after the loop closes the outline with a fifth
        // point.
        for (var i = 0; current + _directions[i] != first;)
        {
            if (IsValidNextPoint(current, _directions[i]))
            {
                current += _directions[i];
                _points.Add(current);
                // Trying right first keeps the walk outside: where cells meet only at a corner, a
                // left turn could lead into a hole.
                i = (i + 3) % 4;
            }
            else
            {
                i = (i + 1) % 4;
            }
        }

        _points.Add(first);
    }

    private void NormalizeToBounds()
    {
        // Must come before scaling, since min is in cells.
        for (var i = 0; i < _points.Count; i++)
        {
            _points[i] -= _bounds.min;
        }
    }

    private void SetPerimeter(float perimeter)
    {
        // Each edge is one unit long here, so the edge count is the length. One cell has 4 edges,
        // and a perimeter of 8 gives a scale of 2. A perimeter of 0 collapses the outline to a
        // point.
        _bounds.scale = perimeter / GetSimplePerimeter();
        for (var i = 0; i < _points.Count; i++)
        {
            _points[i] *= _bounds.scale;
        }
    }

    private int GetSimplePerimeter() => _points.Count - 1;

    private Vector2 GetFirstPoint()
    {
        // The lowest row's leftmost cell has nothing below it, so its bottom edge is on the outer
        // boundary and the walk can start to the right.
        for (var y = 0; y < _height; y++)
        {
            for (var x = 0; x < _width; x++)
            {
                if (_shapeMatrix[x, y])
                {
                    return new Vector2(x, y);
                }
            }
        }

        throw new Exception("Matrix does not contain any true values!");
    }

    /// <summary>
    /// The cell to the left of the step must be filled: going up from (1, 0), that is cell [0, 0].
    /// </summary>
    private bool IsValidNextPoint(Vector2 currentPoint, Vector2 direction) =>
        IsOnPerimeter(currentPoint + direction) && direction switch
        {
            { X: 1, Y: 0 } => IsCellActive(currentPoint),
            { X: 0, Y: 1 } => IsCellActive(currentPoint - Vector2.UnitX),
            { X: -1, Y: 0 } => IsCellActive(currentPoint - Vector2.One),
            { X: 0, Y: -1 } => IsCellActive(currentPoint - Vector2.UnitY),
            _ => true,
        };

    /// <summary>
    /// Also true of points within the blob, so it cannot pick out the boundary alone.
    /// </summary>
    private bool IsOnPerimeter(Vector2 point) =>
        IsCellActive(point)
        || IsCellActive(point - Vector2.UnitX)
        || IsCellActive(point - Vector2.One)
        || IsCellActive(point - Vector2.UnitY);

    private bool IsCellActive(Vector2 position) =>
        IsPositionValid(position) && _shapeMatrix[(int)position.X, (int)position.Y];

    /// <summary>
    /// Outline points reach one past the last cell and their neighbours one before the first, so
    /// this must precede the array lookup.
    /// </summary>
    private bool IsPositionValid(Vector2 position) =>
        position.X >= 0 && position.X < _width && position.Y >= 0 && position.Y < _height;
}
