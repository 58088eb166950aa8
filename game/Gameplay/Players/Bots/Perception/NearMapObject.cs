using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Players.Bots.Perception;

/// <summary>A map object in a bot's range, with what the resource search reads of it taken down on arrival.</summary>
/// <param name="MapObject">The object itself.</param>
/// <param name="Resource">What a hit on it yields, for a hittable resource object; otherwise none.</param>
/// <param name="Position">Where it stands: map objects do not move.</param>
public readonly record struct NearMapObject(
    MapObjectBehaviour MapObject, ResourceMapObjectComponent? Resource, Vector2 Position);
