using System.Runtime.InteropServices;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Players.Bots.Perception;

/// <summary>The map objects within the bot's range of perception.</summary>
/// <remarks>
/// A bot asks about them in every frame, so they are kept side by side with what it asks, instead of being looked
/// up one by one.
/// </remarks>
public sealed class BotProximityMapObjects : ComponentGetter<BotBehavior>
{
    private readonly List<NearMapObject> _nearMapObjects = [];

    /// <summary>In order of arrival; an object is listed once for each of its colliders in range.</summary>
    public ReadOnlySpan<NearMapObject> NearMapObjects => CollectionsMarshal.AsSpan(_nearMapObjects);

    protected override void OnWake()
    {
        base.OnWake();
        _component.BotTriggerBehavior.OnEnter += OnEnter;
        _component.BotTriggerBehavior.OnExit += OnExit;
    }

    protected override void OnDisabled() => _nearMapObjects.Clear();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _component.BotTriggerBehavior.OnEnter -= OnEnter;
        _component.BotTriggerBehavior.OnExit -= OnExit;
    }

    private void OnEnter(Collider other)
    {
        if (other.Object.Get<MapObjectBehaviour>() is { } mapObject)
        {
            var resource = (mapObject as HittableMapObjectBehaviour)?.Item.GetComponent<ResourceMapObjectComponent>();
            _nearMapObjects.Add(new NearMapObject(mapObject, resource, mapObject.Object.Position));
        }
    }

    private void OnExit(Collider other)
    {
        if (other.Object.Get<MapObjectBehaviour>() is not { } mapObject)
        {
            return;
        }

        for (var i = 0; i < _nearMapObjects.Count; i++)
        {
            if (_nearMapObjects[i].MapObject == mapObject)
            {
                _nearMapObjects.RemoveAt(i);
                return;
            }
        }
    }
}
