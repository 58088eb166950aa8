/*
 * Uses the collider itself as the entry, so both conversions return their argument, and a search
 * first prunes from the shared list whatever fails the predicate.
 */
namespace Tolvane.Game.Gameplay.Utility;

/// <summary>Lists the colliders inside the trigger of its object.</summary>
public sealed class TriggerArea(LayerMask layerMask) : TriggerAreaBase<Collider>(layerMask)
{
    public Collider? GetClosestCollider(Predicate<Collider>? predicate = null) =>
        FindClosest(predicate) is { } index ? CollidersInArea[index] : null;

    protected override Collider EntryFor(Collider collider) => collider;

    protected override Collider ColliderOf(Collider entry) => entry;
}
