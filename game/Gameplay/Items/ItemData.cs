using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>What sets the item in one slot apart from others of its kind.</summary>
public sealed class ItemData
{
    /// <summary>The entries by component class; none for an item whose components keep no data.</summary>
    public readonly Dictionary<Type, ItemDataEntry>? entries;

    public ItemData(Item item)
    {
        foreach (var component in item.Components)
        {
            if (component is IItemComponentWithData withData)
            {
                (entries ??= []).Add(component.GetType(), withData.GetDefaultData());
            }
        }
    }
}
