using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Bots.Services;

/// <summary>
/// What the bots look up in the catalogue over and over, found once for each catalogue: the buildings that their
/// goals ask about in every frame, and which raw material yields what, asked at every change of an inventory.
/// </summary>
internal sealed class BotCatalogue
{
    private static readonly PerRun<BotCatalogue?> Known = new(() => null);

    private readonly ItemsSystem _system;
    private readonly Item[] _items;
    private Item? _workbench;
    private Item? _furnace;
    private Dictionary<Item, SmeltableItemComponent>? _smeltables;

    private BotCatalogue(ItemsSystem system) => (_system, _items) = (system, system.Items);

    /// <summary>The lookups of the catalogue that is loaded now.</summary>
    public static BotCatalogue Current
    {
        get
        {
            var system = ItemsSystem.Instance;
            if (Known.Value is not { } known || known._system != system || known._items != system.Items)
            {
                Known.Value = known = new BotCatalogue(system);
            }

            return known;
        }
    }

    public Item Workbench => _workbench ??= _system.GetItem(ItemKeys.Workbench);

    public Item Furnace => _furnace ??= _system.GetItem(ItemKeys.Furnace);

    /// <summary>The first raw material of the catalogue that really yields the item.</summary>
    public SmeltableItemComponent? SmeltableFor(Item? item) =>
        item is null ? null : (_smeltables ??= ListSmeltables()).GetValueOrDefault(item);

    private Dictionary<Item, SmeltableItemComponent> ListSmeltables()
    {
        var smeltables = new Dictionary<Item, SmeltableItemComponent>();
        foreach (var raw in _items)
        {
            if (raw.GetComponent<SmeltableItemComponent>() is { itemProduced.Amount: > 0 } smeltable)
            {
                smeltables.TryAdd(smeltable.itemProduced.Item, smeltable);
            }
        }

        return smeltables;
    }
}
