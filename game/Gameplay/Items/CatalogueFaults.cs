using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>Finds the names in a catalogue that lead nowhere, which would show only late in a match or never.</summary>
internal static class CatalogueFaults
{
    public static IEnumerable<string> In(IReadOnlyDictionary<string, Item> items) =>
        from item in items.Values
        from fault in UnknownNames(item, items).Concat(UpgradeCycle(item, items))
        select $"Item {item.key} {fault}.";

    private static IEnumerable<string> UnknownNames(Item item, IReadOnlyDictionary<string, Item> items)
    {
        if (!item.spriteIcon.EmptyOrNull() && item.SpriteIcon is null)
        {
            yield return $"names the unknown icon \"{item.spriteIcon}\"";
        }

        foreach (var component in item.Components)
        {
            if (UnknownTemplate(component) is { Length: > 0 } template)
            {
                yield return $"names the unknown template \"{template}\"";
            }

            if (UnfitTemplate(component) is { } unfit)
            {
                yield return $"names the template \"{unfit}\", which is for another kind of item";
            }

            foreach (var key in ItemKeys(component).Where(key => !items.ContainsKey(key)))
            {
                yield return $"names the unknown item \"{key}\"";
            }
        }
    }

    private static string? UnknownTemplate(ItemComponentBase component) => component switch
    {
        EquippableItemComponentBase { ItemTemplate: null } held => held.itemTemplate,
        MapObjectComponent { MapObjectTemplate: null } placed => placed.mapObjectTemplate,
        _ => null,
    };

    private static string? UnfitTemplate(ItemComponentBase component) => component switch
    {
        EquippableItemComponentBase { ItemTemplate.Prototype: { } shown } held
            when (shown.Get<ItemController>() is null) != (held is HelmetItemComponent) => held.itemTemplate,
        MapObjectComponent placed when !Fits(placed) => placed.mapObjectTemplate,
        _ => null,
    };

    private static bool Fits(MapObjectComponent placed)
    {
        if (!placed.Item.HasComponent<CraftableBuildingComponent>() || placed.MapObjectTemplate is not { } template)
        {
            return true;
        }

        // Whoever destroys the item of this key is handed its contents.
        return template.Prototype.Get<BuildingBehaviour>() is not null
            && (placed.Item.key != "furnace" || template.Prototype.Get<FurnaceBehaviour>() is not null);
    }

    private static IEnumerable<string> ItemKeys(ItemComponentBase component) => component switch
    {
        UpgradableItemComponent upgrade => KeysOf(upgrade.requiredItems).Append(upgrade.upgradableFrom),
        CraftableItemComponent recipe => KeysOf(recipe.requiredItems),
        ResourceMapObjectComponent resource => KeysOf(resource.collectItems),
        SmeltableItemComponent smeltable => [smeltable.itemProduced.ItemKey],
        ResourceCollectItemComponent tool => tool.items.Keys,
        _ => [],
    };

    private static IEnumerable<string> KeysOf(SerializableItemEntry[] entries) =>
        entries.Select(entry => entry.ItemKey);

    private static IEnumerable<string> UpgradeCycle(Item item, IReadOnlyDictionary<string, Item> items)
    {
        HashSet<Item> sources = [];
        var source = SourceOf(item);
        while (source is not null && sources.Add(source))
        {
            source = SourceOf(source);
        }

        return sources.Contains(item) ? ["is upgraded from itself, through a cycle of \"upgradable_from\""] : [];

        Item? SourceOf(Item upgraded) => upgraded.GetComponent<UpgradableItemComponent>() is { } upgrade
            ? items.GetValueOrDefault(upgrade.upgradableFrom)
            : null;
    }
}
