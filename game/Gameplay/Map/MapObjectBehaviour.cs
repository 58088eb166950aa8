using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>Something that stands on the map for an item of the catalogue.</summary>
public class MapObjectBehaviour(float objectRadius) : ComponentGetter<Collider>
{
    private readonly float _objectRadius = objectRadius;

    public Item Item { get; private set; } = null!;

    /// <summary>The room it needs to be placed.</summary>
    public float ObjectRadius => _objectRadius;

    public Collider ObjectCollider => _component;

    /// <summary>The slot of the map that it fills, if the map replaces it when it goes.</summary>
    internal (Vacancies Kind, int Slot)? Slot { get; set; }

    /// <summary>Binds a new object to its item.</summary>
    public virtual void InitializeInstance(Item item) => Item = item;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Slot?.Kind.Vacate(Slot.Value.Slot);
    }
}
