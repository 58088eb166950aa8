using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>Finds what makes a whole catalogue unplayable, which would show only late in a match or never.</summary>
internal static class CatalogueFaults
{
    public static IEnumerable<string> In(Item[] catalogue)
    {
        var items = ByKey(catalogue);
        return Missing(catalogue, ItemsSystem.Needed)
            .Select(missing => missing.Lacking is { } component
                ? $"Item {missing.Key} has no {component.Name} (needed by {missing.Member})."
                : $"The catalogue has no item \"{missing.Key}\" (needed by {missing.Member}).")
            .Concat(catalogue.SelectMany(DuplicatedComponents))
            .Concat(
                from item in items.Values
                from fault in UnknownNames(item, items).Concat(UpgradeCycle(item, items))
                select $"Item {item.key} {fault}.");
    }

    /// <summary>Each named key that the catalogue lacks, or whose item lacks the component asked for.</summary>
    /// <returns>With each, the component that its item lacks, or none when there is no item.</returns>
    public static IEnumerable<(string Member, string Key, Type? Lacking)> Missing(
        Item[] catalogue, IEnumerable<(string Member, string Key, Type? Component)> named)
    {
        var items = ByKey(catalogue);
        foreach (var (member, key, component) in named)
        {
            if (!items.TryGetValue(key, out var item))
            {
                yield return (member, key, null);
            }
            else if (component is not null && !item.Components.Any(component.IsInstanceOfType))
            {
                yield return (member, key, component);
            }
        }
    }

    /// <summary>As in the catalogue's lookups, the later of two items with one key is the one found.</summary>
    private static Dictionary<string, Item> ByKey(Item[] catalogue)
    {
        Dictionary<string, Item> items = [];
        foreach (var item in catalogue)
        {
            items[item.key] = item;
        }

        return items;
    }

    /// <summary>What would stop the start of a match, where each item indexes its components by class.</summary>
    private static IEnumerable<string> DuplicatedComponents(Item item)
    {
        HashSet<Type> indexed = [];
        foreach (var type in item.Components.Select(component => component.GetType()))
        {
            // A kind listed after one derived from it is indexed already, as that one's base.
            if (!indexed.Add(type))
            {
                yield return $"Item {item.key} has duplicated component {type.Name}.";
                yield break;
            }

            for (var baseType = type.BaseType!; baseType != typeof(ItemComponentBase); baseType = baseType.BaseType!)
            {
                indexed.Add(baseType);
            }
        }
    }

    private static IEnumerable<string> UnknownNames(Item item, Dictionary<string, Item> items)
    {
        if (!item.spriteIcon.EmptyOrNull() && item.SpriteIcon is null)
        {
            yield return $"names the unknown icon \"{item.spriteIcon}\"";
        }

        foreach (var component in item.Components)
        {
            if (component.TemplateFault(item) is { } fault)
            {
                yield return fault;
            }

            foreach (var key in component.NamedItems.Where(key => !items.ContainsKey(key)))
            {
                yield return $"names the unknown item \"{key}\"";
            }
        }
    }

    private static IEnumerable<string> UpgradeCycle(Item item, Dictionary<string, Item> items)
    {
        HashSet<Item> sources = [];
        var source = SourceOf(item);
        while (source is not null && sources.Add(source))
        {
            source = SourceOf(source);
        }

        return sources.Contains(item) ? ["is upgraded from itself, through a cycle of \"upgradable_from\""] : [];

        Item? SourceOf(Item upgraded) =>
            upgraded.Components.OfType<UpgradableItemComponent>().FirstOrDefault() is { } upgrade
                ? items.GetValueOrDefault(upgrade.upgradableFrom)
                : null;
    }
}
