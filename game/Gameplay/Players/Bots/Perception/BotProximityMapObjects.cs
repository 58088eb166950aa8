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
    // An array of its own rather than a list: the search reads it in every frame, and a list would be one more
    // object to fetch from memory on the way.
    private NearMapObject[] _nearMapObjects = new NearMapObject[8];
    private int _count;

    /// <summary>In order of arrival; an object is listed once for each of its colliders in range.</summary>
    public ReadOnlySpan<NearMapObject> NearMapObjects => _nearMapObjects.AsSpan(0, _count);

    /// <summary>Counts up at every change of the list, for a search to tell that it is as before.</summary>
    /// <remarks>The bot keeps the same count, for its tree to ask in every frame without a look here.</remarks>
    public int Version
    {
        get;
        private set => _component.NearMapObjectsVersion = field = value;
    }

    protected override void OnWake()
    {
        base.OnWake();
        _component.BotTriggerBehavior.OnEnter += OnEnter;
        _component.BotTriggerBehavior.OnExit += OnExit;
    }

    protected override void OnDisabled()
    {
        Array.Clear(_nearMapObjects, 0, _count);
        _count = 0;
        Version++;
    }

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
            if (_count == _nearMapObjects.Length)
            {
                Array.Resize(ref _nearMapObjects, _count * 2);
            }

            _nearMapObjects[_count++] = new NearMapObject(mapObject, resource, mapObject.Object.Position);
            Version++;
        }
    }

    private void OnExit(Collider other)
    {
        if (other.Object.Get<MapObjectBehaviour>() is not { } mapObject)
        {
            return;
        }

        for (var i = 0; i < _count; i++)
        {
            if (_nearMapObjects[i].MapObject == mapObject)
            {
                Array.Copy(_nearMapObjects, i + 1, _nearMapObjects, i, _count - i - 1);
                _nearMapObjects[--_count] = default;
                Version++;
                return;
            }
        }
    }
}
