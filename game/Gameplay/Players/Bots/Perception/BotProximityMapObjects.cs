using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Players.Bots.Perception;

/// <summary>The map objects within the bot's range of perception.</summary>
public sealed class BotProximityMapObjects : ComponentGetter<BotBehavior>
{
    private readonly List<MapObjectBehaviour> _nearMapObjects = [];

    /// <summary>In order of arrival; an object is listed once for each of its colliders in range.</summary>
    public IReadOnlyList<MapObjectBehaviour> NearMapObjects => _nearMapObjects;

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
            _nearMapObjects.Add(mapObject);
        }
    }

    private void OnExit(Collider other)
    {
        if (other.Object.Get<MapObjectBehaviour>() is { } mapObject)
        {
            _nearMapObjects.Remove(mapObject);
        }
    }
}
