namespace Tolvane.Engine.Physics;

/// <summary>A collider as a grid cell lists it, with what a search asks first, so that most are passed over unread.</summary>
/// <param name="Order">
/// When it was listed: a cell's colliders are searched in this order, so that those that have moved and those that
/// have not can be kept apart and still be found as if listed together.
/// </param>
internal readonly record struct GridEntry(
    ColliderPresence Presence,
    LayerMask Layer,
    LayerMask Notices,
    Box Reach,
    long Order);
