namespace Tolvane.Engine.Physics;

/// <summary>One cell of the collider grid: the colliders that have never moved, and those that have.</summary>
/// <remarks>
/// Each list is an array with its count beside it, rather than a list, so that reaching its entries takes one fetch
/// from memory and passing an empty one none; each keeps the order in which its colliders were listed.
/// </remarks>
internal struct GridCell
{
    public GridEntry[]? Still;
    public int StillCount;
    public GridEntry[]? Moving;
    public int MovingCount;

    // What the cell's colliders are on and notice, so that a search passes over a cell of others unread.
    public LayerMask Layers;
    public LayerMask Notices;

    /// <summary>The grid's count of changes among the colliders that stay put when this cell's last changed.</summary>
    public long StillChanged;

    public readonly Span<GridEntry> StillEntries => Still.AsSpan(0, StillCount);

    public readonly Span<GridEntry> MovingEntries => Moving.AsSpan(0, MovingCount);

    public void AddStill(in GridEntry entry)
    {
        Append(ref Still, ref StillCount, entry);
        Heed(entry);
    }

    /// <summary>Puts the entry among the moving ones after those listed before it, which is last but for a collider
    /// that has just begun to move.</summary>
    public void AddMoving(in GridEntry entry)
    {
        Append(ref Moving, ref MovingCount, entry);
        var entries = Moving!;
        for (var at = MovingCount - 1; at > 0 && entries[at - 1].Order > entry.Order; at--)
        {
            (entries[at - 1], entries[at]) = (entries[at], entries[at - 1]);
        }

        Heed(entry);
    }

    /// <summary>Takes the collider out of its list, keeping the order of the others.</summary>
    public void Remove(ColliderPresence presence, bool moving)
    {
        if (moving)
        {
            Remove(Moving!, ref MovingCount, presence);
        }
        else
        {
            Remove(Still!, ref StillCount, presence);
        }

        var (layers, notices) = (0, 0);
        foreach (ref readonly var left in StillEntries)
        {
            (layers, notices) = (layers | left.Layer.Bits, notices | left.Notices.Bits);
        }

        foreach (ref readonly var left in MovingEntries)
        {
            (layers, notices) = (layers | left.Layer.Bits, notices | left.Notices.Bits);
        }

        (Layers, Notices) = (new LayerMask(layers), new LayerMask(notices));
    }

    public static int IndexIn(ReadOnlySpan<GridEntry> entries, ColliderPresence presence)
    {
        var index = entries.Length - 1;
        while (entries[index].Presence != presence)
        {
            index--;
        }

        return index;
    }

    private static void Append(ref GridEntry[]? entries, ref int count, in GridEntry entry)
    {
        if (count == (entries?.Length ?? 0))
        {
            Array.Resize(ref entries, Math.Max(4, 2 * count));
        }

        entries![count++] = entry;
    }

    private static void Remove(GridEntry[] entries, ref int count, ColliderPresence presence)
    {
        var index = IndexIn(entries.AsSpan(0, count), presence);
        count--;
        Array.Copy(entries, index + 1, entries, index, count - index);
        entries[count] = default;
    }

    private void Heed(in GridEntry entry)
    {
        Layers = new LayerMask(Layers.Bits | entry.Layer.Bits);
        Notices = new LayerMask(Notices.Bits | entry.Notices.Bits);
    }
}
