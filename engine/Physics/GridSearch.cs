namespace Tolvane.Engine.Physics;

/// <summary>What one search of the collider grid wants, and how it takes a cell's entries.</summary>
internal readonly struct GridSearch(LayerMask on, LayerMask noticing, Box box, in Circle within, long number)
{
    private readonly Vector2 _centre = within.Radius > 0 ? within.Centre : Vector2.Zero;
    private readonly float _reach = within.Radius > 0 ? within.Radius * within.Radius : float.PositiveInfinity;

    public LayerMask On => on;

    public LayerMask Noticing => noticing;

    /// <summary>Adds, once a search, those of two lists that it wants, in the order of their listing.</summary>
    public void Take(ReadOnlySpan<GridEntry> first, ReadOnlySpan<GridEntry> second, List<ColliderPresence> results)
    {
        var (i, j) = (0, 0);
        while (i < first.Length && j < second.Length)
        {
            ref readonly var next = ref first[i].Order < second[j].Order ? ref first[i++] : ref second[j++];
            Take(next, results);
        }

        foreach (ref readonly var entry in first[i..])
        {
            Take(entry, results);
        }

        foreach (ref readonly var entry in second[j..])
        {
            Take(entry, results);
        }
    }

    private void Take(in GridEntry entry, List<ColliderPresence> results)
    {
        if ((entry.Layer.Intersects(on) || entry.Notices.Intersects(noticing))
            && entry.Reach.Meets(box)
            && entry.Reach.DistanceSquaredTo(_centre) <= _reach
            && entry.Presence.LastSearch != number)
        {
            entry.Presence.LastSearch = number;
            results.Add(entry.Presence);
        }
    }
}
