namespace Tolvane.Game.Gameplay.Utility;

/// <summary>Keeps an entry for each collider of certain layers that is inside the trigger of its object.</summary>
public abstract class TriggerAreaBase<T>(LayerMask layerMask) : ComplexBehaviour, ITriggerListener
{
    private readonly LayerMask _layerMask = layerMask;
    private readonly List<T> _collidersInArea = [];

    /// <summary>Raised when a collider enters or leaves, but not when the list is pruned.</summary>
    public event Action? OnCollidersInAreaChanged;

    public List<T> CollidersInArea => _collidersInArea;

    public void OnTriggerEntered(Collider other)
    {
        if (_layerMask.Contains(other.Object.Layer))
        {
            _collidersInArea.Add(EntryFor(other));
            OnCollidersInAreaChanged.Fire();
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        for (var i = 0; i < _collidersInArea.Count; i++)
        {
            if (ColliderOf(_collidersInArea[i]) == other)
            {
                _collidersInArea.RemoveAt(i);
                OnCollidersInAreaChanged.Fire();
                return;
            }
        }
    }

    /// <summary>Drops the entries that are gone or fail the test. They come back only by entering again.</summary>
    public void RemoveInvalidElements(Predicate<T>? predicate)
    {
        for (var i = 0; i < _collidersInArea.Count; i++)
        {
            if (!IsValid(_collidersInArea[i], predicate))
            {
                _collidersInArea.RemoveAt(i--);
            }
        }
    }

    protected abstract T EntryFor(Collider collider);

    protected abstract Collider ColliderOf(T entry);

    protected virtual bool IsValid(T entry, Predicate<T>? predicate) =>
        ColliderOf(entry).Exists() && (predicate is null || predicate(entry));

    protected virtual Vector2 PositionAt(int index) => ColliderOf(_collidersInArea[index]).Object.Position;

    /// <summary>Prunes, then finds the index of the nearest entry; the earlier one wins a tie.</summary>
    protected int? FindClosest(Predicate<T>? predicate)
    {
        RemoveInvalidElements(predicate);
        int? closest = null;
        var best = 0f;
        for (var i = 0; i < _collidersInArea.Count; i++)
        {
            var distance = Vector2.DistanceSquared(Object.Position, PositionAt(i));
            if (closest is null || distance < best)
            {
                (closest, best) = (i, distance);
            }
        }

        return closest;
    }
}
