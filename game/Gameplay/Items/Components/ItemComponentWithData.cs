namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A component whose per-slot data is a <typeparamref name="T"/>.</summary>
public abstract class ItemComponentWithData<T> : ItemComponentBase, IItemComponentWithData
    where T : ItemDataEntry
{
    public virtual ItemDataEntry GetDefaultData() => GetDefaultDataGeneric();

    public abstract T GetDefaultDataGeneric();
}
