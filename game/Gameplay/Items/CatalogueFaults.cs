using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>Finds what makes a whole catalogue unplayable, which would show only late in a match or never.</summary>
internal static class CatalogueFaults
{
    public static IEnumerable<string> In(Item[] catalogue)
    {
        // As in the catalogue's lookups, the later of two items with one key is the one found.
        Dictionary<string, Item> items = [];
        foreach (var item in catalogue)
        {
            items[item.key] = item;
        }

        return MissingItems(items).Concat(
            from item in items.Values
            from fault in UnknownNames(item, items).Concat(UpgradeCycle(item, items))
            select $"Item {item.key} {fault}.");
    }

    private static IEnumerable<string> MissingItems(Dictionary<string, Item> items)
    {
        foreach (var (key, components) in ItemKeys.Required)
        {
            if (!items.TryGetValue(key, out var item))
            {
                yield return $"The catalogue has no item \"{key}\", which the rules need.";
                continue;
            }

            foreach (var component in components.Where(type => !item.Components.Any(type.IsInstanceOfType)))
            {
                yield return $"Item {key} has no {component.Name}, which the rules need it to have.";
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
