/*
 * Builds a struct once, when a collider enters, and works from that stored entry in later
 * searches. GetClosestCollider goes through the base class's FindClosest, which prunes with
 * IsValid before it measures with PositionAt, so an entry rejected here is also gone from
 * CollidersInArea.
 */
namespace Tolvane.Game.Gameplay.Utility;

/// <summary>Keeps a record for each collider inside the trigger, so that per-frame callers need no lookups.</summary>
public class TriggerAreaComplex<T>(LayerMask layerMask) : TriggerAreaBase<T>(layerMask)
    where T : struct, ITriggerAreaElement
{
    public T? GetClosestCollider(Predicate<T>? predicate = null) =>
        FindClosest(predicate) is { } index ? CollidersInArea[index] : null;

    protected override T EntryFor(Collider collider)
    {
        var entry = default(T);
        // T is a struct, and a call through the constrained type parameter fills this local
        // itself, not a boxed copy.
        entry.GetComponents(collider);
        return entry;
    }

    protected override Collider ColliderOf(T entry) => entry.Collider2D;

    protected override bool IsValid(T entry, Predicate<T>? predicate)
    {
        var isValid = base.IsValid(entry, predicate);
        if (isValid && !entry.Collider2D.Object.Exists())
        {
            Logger.LogException(new Exception("Weird thing 1"));
            return false;
        }

        return isValid;
    }

    protected override Vector2 PositionAt(int index)
    {
        var collider = CollidersInArea[index].Collider2D.OrNone() ?? throw Missing("Collider2D");
        return (collider.Object.OrNone() ?? throw Missing("Collider2D.transform")).Position;

        NullReferenceException Missing(string member) =>
            new($"TriggerAreaComplex.GetClosestCollider _collidersInArea[{index}].{member} is Null");
    }
}
