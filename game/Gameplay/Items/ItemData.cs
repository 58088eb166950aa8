using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>What sets the item in one slot apart from others of its kind.</summary>
public sealed class ItemData
{
    /// <summary>The entries, each with the class of its component; none if its components keep no data.</summary>
    /// <remarks>
    /// An array of exactly their number, looked through in order: an item has one or two such components, and every
    /// tool that is crafted makes one, which a dictionary with its buckets would make several times as large.
    /// </remarks>
    public readonly (Type Component, ItemDataEntry Entry)[]? entries;

    public ItemData(Item item)
    {
        // Counted through rather than enumerated: every stack that enters a slot makes one.
        var components = item.Components;
        var count = 0;
        for (var i = 0; i < components.Count; i++)
        {
            count += components[i] is IItemComponentWithData ? 1 : 0;
        }

        if (count == 0)
        {
            return;
        }

        entries = new (Type, ItemDataEntry)[count];
        count = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IItemComponentWithData withData)
            {
                var type = components[i].GetType();
                if (Find(type) is not null)
                {
                    throw new ArgumentException($"Item {item.key} has two components of the class {type.Name}.");
                }

                entries[count++] = (type, withData.GetDefaultData());
            }
        }
    }

    /// <summary>The entry of the component of this class, or none.</summary>
    public ItemDataEntry? Find(Type component)
    {
        foreach (var (type, entry) in entries ?? [])
        {
            if (type == component)
            {
                return entry;
            }
        }

        return null;
    }
}
