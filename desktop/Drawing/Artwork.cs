using System.Collections.Concurrent;

namespace Tolvane.Desktop.Drawing;

/// <summary>All sprites, laid out on sheets. Their pixels are made in the background, and need no window.</summary>
internal sealed class Artwork
{
    /// <summary>Stands in for plain fills, so that they are drawn together with the sprites around them.</summary>
    private static readonly Sprite Blank = new(
        "blank",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><path d="M0 0H4V4H0Z" fill="#fff"/></svg>""",
        new Rect(0, 0, 0.04f, 0.04f));

    private readonly Dictionary<Sprite, Cell> _cells;

    public Artwork(IEnumerable<Sprite> sprites)
    {
        _cells = sprites.Append(Blank).ToDictionary(sprite => sprite, sprite => new Cell(sprite));
        Cells = [.. _cells.Values.OrderByDescending(cell => cell.Height)];

        var shared = new Sheet();
        foreach (var cell in Cells)
        {
            if (cell.NeedsOwnSheet)
            {
                new Sheet().TryAdd(cell);
            }
            else if (!shared.TryAdd(cell))
            {
                shared = new Sheet();
                shared.TryAdd(cell);
            }
        }

        // One core is left to the start-up. A drawing that fails does so again where it is used, and is reported there.
        Task.Run(() => Parallel.ForEach(
            Partitioner.Create(Cells, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) },
            cell => cell.Prepare()));
    }

    /// <summary>The highest first.</summary>
    public Cell[] Cells { get; }

    public Cell CellOf(Sprite? sprite) => _cells[sprite ?? Blank];
}
