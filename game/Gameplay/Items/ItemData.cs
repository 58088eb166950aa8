using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>What sets the item in one slot apart from others of its kind.</summary>
public sealed class ItemData
{
    /// <summary>The entries by component class; none for an item whose components keep no data.</summary>
    public readonly Dictionary<Type, ItemDataEntry>? entries;

    public ItemData(Item item)
    {
        // Counted through rather than enumerated: every stack that enters a slot makes one.
        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IItemComponentWithData withData)
            {
                (entries ??= []).Add(components[i].GetType(), withData.GetDefaultData());
            }
        }
    }
}
