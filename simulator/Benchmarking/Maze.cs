namespace Tolvane.Simulator.Benchmarking;

/// <summary>A square maze of unit cells carved from a seed; walls stand on the cells that are not carved.</summary>
/// <remarks>The cells at odd places are rooms, and every room can reach every other by exactly one way.</remarks>
public sealed class Maze
{
    private readonly bool[,] _walls;

    public Maze(int size, int seed)
    {
        Size = size;
        _walls = new bool[size, size];
        for (var x = 0; x < size; x++)
        {
            for (var y = 0; y < size; y++)
            {
                _walls[x, y] = true;
            }
        }

        var random = new Random(seed);
        var stack = new Stack<(int X, int Y)>([(1, 1)]);
        _walls[1, 1] = false;
        List<(int X, int Y)> options = [];
        while (stack.TryPeek(out var room))
        {
            options.Clear();
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(2, 0), (-2, 0), (0, 2), (0, -2)])
            {
                var (x, y) = (room.X + dx, room.Y + dy);
                if (x > 0 && y > 0 && x < size - 1 && y < size - 1 && _walls[x, y])
                {
                    options.Add((x, y));
                }
            }

            if (options.Count == 0)
            {
                stack.Pop();
                continue;
            }

            var next = options[random.Next(options.Count)];
            _walls[(room.X + next.X) / 2, (room.Y + next.Y) / 2] = false;
            _walls[next.X, next.Y] = false;
            stack.Push(next);
        }
    }

    public int Size { get; }

    /// <summary>The walls' cells.</summary>
    public IEnumerable<(int X, int Y)> Walls =>
        from x in Enumerable.Range(0, Size) from y in Enumerable.Range(0, Size) where _walls[x, y] select (x, y);

    /// <summary>The rooms, which are all open.</summary>
    public IEnumerable<(int X, int Y)> Rooms =>
        from x in Enumerable.Range(0, Size / 2)
        from y in Enumerable.Range(0, Size / 2)
        select ((2 * x) + 1, (2 * y) + 1);

    public bool IsWall(int x, int y) => x >= 0 && y >= 0 && x < Size && y < Size && _walls[x, y];

    /// <summary>Where a cell's centre lies, with the maze's middle at the origin.</summary>
    public Vector2 At(int x, int y) => new(x - ((Size - 1) / 2f), y - ((Size - 1) / 2f));
}
