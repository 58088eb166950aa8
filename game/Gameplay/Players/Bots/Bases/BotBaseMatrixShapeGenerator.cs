/*
 * Fills a base's shapeMatrix with one connected group of cells and records its bounds. The first
 * cell is random; each later one is drawn from _neighbourCells, the empty cells that touch the
 * group, which is what keeps it connected. The working fields are reset for each base, so one
 * generator serves many bases, one at a time.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>Grows a random connected blob of cells.</summary>
public sealed class BotBaseMatrixShapeGenerator(int width, int height)
{
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private static readonly Vector2Short[] _neighboursDirections =
        [Vector2Short.up, Vector2Short.right, Vector2Short.down, Vector2Short.left];

    /// <summary>
    /// Holds empty cells inside the grid that share an edge with a filled one. As a set it lists a
    /// cell once, however many filled cells it touches.
    /// </summary>
    private readonly HashSet<Vector2Short> _neighbourCells = new(width * height);
    private readonly int _width = width;
    private readonly int _height = height;
    private bool[,] _shapeMatrix = null!;
    private BotBaseBounds _bounds = null!;
    private int _fillCells;

    public void GenerateMatrix(BotBaseData baseData)
    {
        _shapeMatrix = baseData.shapeMatrix;
        _bounds = baseData.bounds;
        // Rounds down: a 5 by 5 grid at 0.5 gives 12 cells, not 12.5.
        _fillCells = (int)MathF.Floor(baseData.fillPercentage * (_width * _height));
        ResetMatrix();
        _neighbourCells.Clear();
        for (var i = 0; i < _fillCells; i++)
        {
            AddCell();
        }

        CalculateBounds();
    }

    private void ResetMatrix() => Array.Clear(_shapeMatrix);

    private void AddCell()
    {
        // No neighbours are left at the first cell or once the grid is full; in the latter case
        // the random cell is already filled and nothing changes.
        if (_neighbourCells.Count > 0)
        {
            AddNeighbourCell();
        }
        else
        {
            AddRandomCell();
        }
    }

    private void AddNeighbourCell()
    {
        var position = GetRandomNeighbour();
        SetCell(position);
        _neighbourCells.Remove(position);
    }

    private void AddRandomCell() => SetCell(GetRandomCell());

    private Vector2Short GetRandomCell() => new(Rng.Range(0, _width), Rng.Range(0, _height));

    private Vector2Short GetRandomNeighbour()
    {
        // A set has no index, so the draw is counted off while walking it: a draw of 2 passes two
        // cells and returns the third.
        var toSkip = Rng.Range(0, _neighbourCells.Count);
        foreach (var cell in _neighbourCells)
        {
            if (toSkip-- == 0)
            {
                return cell;
            }
        }

        throw new Exception("Something went terribly wrong!!!");
    }

    private void SetCell(Vector2Short position)
    {
        // Marked before its neighbours are registered, so the matrix already shows it as filled.
        _shapeMatrix[position.x, position.y] = true;
        foreach (var direction in _neighboursDirections)
        {
            RegisterNeighbourCell(position + direction);
        }
    }

    private void RegisterNeighbourCell(Vector2Short position)
    {
        if (IsPositionValid(position) && !_shapeMatrix[position.x, position.y])
        {
            _neighbourCells.Add(position);
        }
    }

    private bool IsPositionValid(Vector2Short position) =>
        position.x >= 0 && position.x < _width && position.y >= 0 && position.y < _height;

    private void CalculateBounds()
    {
        // The extremes start inverted, so min stays above max if no cell is filled, and the bounds
        // then fall back to the whole grid. Both ends are inclusive: columns 1 to 3 give 1 and 3.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var x = 0; x < _width; x++)
        {
            for (var y = 0; y < _height; y++)
            {
                if (_shapeMatrix[x, y])
                {
                    (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x, y)));
                }
            }
        }

        (_bounds.min, _bounds.max) = min.X <= max.X ? (min, max) : (Vector2.Zero, new Vector2(_width - 1, _height - 1));
    }
}
