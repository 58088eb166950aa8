using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>Knows the kinds of item component, loads the catalogue and finds items by key.</summary>
/// <param name="namers">The other configured values that name items.</param>
public sealed class ItemsSystem(ItemsVariable itemsVariable, params INamesItems[] namers) : SystemBase<ItemsSystem>
{
    private readonly ItemsVariable _itemsVariable = itemsVariable;
    private readonly INamesItems[] _namers = namers;
    private readonly Dictionary<string, Type> _components = [];
    private readonly Dictionary<string, Item> _items = [];

    /// <summary>The catalogue in its own order, items that share a key included.</summary>
    public Item[] Items { get; private set; } = [];

    /// <summary>What a player holds when nothing is equipped.</summary>
    public Item Fists => GetItem(ItemKeys.Fists);

    private Dictionary<string, Type> Registry
    {
        get
        {
            if (_components.Count == 0)
            {
                LoadComponents();
            }

            return _components;
        }
    }

    public Item GetItem(string key) => _items.TryGetValue(key, out var item)
        ? item
        : throw new KeyNotFoundException($"The catalogue has no item \"{key}\".");

    /// <summary>The item of a key, or none; for what only shows, and may do without.</summary>
    public Item? FindItem(string key) => _items.GetValueOrDefault(key);

    /// <summary>What a catalogue must hold: the items of the rules, and those that the other values name.</summary>
    internal static IEnumerable<(string Member, string Key, Type? Component)> Needed =>
        ItemKeys.Required
            .SelectMany(required => required.Components.Select(type => (ItemKeys.Rules, required.Key, (Type?)type)))
            .Concat(HasInstance ? Instance._namers.SelectMany(namer => namer.NamedItems) : []);

    /// <summary>
    /// Fails on a name of a value that is being read which the configured catalogue lacks, or whose item lacks what
    /// the rules ask of it. A value read apart from the game is not checked.
    /// </summary>
    internal static void Check(INamesItems value, RecordCheck check)
    {
        if (!HasInstance || Instance._itemsVariable.Value?.items is not { } catalogue)
        {
            return;
        }

        foreach (var (member, key, lacking) in CatalogueFaults.Missing(catalogue, value.NamedItems))
        {
            throw check.Fault(member, lacking is null
                ? $"names \"{key}\", which the catalogue does not have"
                : $"names \"{key}\", whose item has no {lacking.Name}");
        }
    }

    public Type? GetComponentType(string key) => Registry.GetValueOrDefault(key);

    public string? GetComponentKey(Type type) => Registry.FirstOrDefault(entry => entry.Value == type).Key;

    [Uncalled("For tools that list the component kinds.")]
    public IEnumerable<Type> GetComponentTypes() => Registry.Values;

    protected override Task Initialize()
    {
        LoadComponents();
        LoadItems();
        return Task.CompletedTask;
    }

    private void LoadComponents()
    {
        _components.Clear();
        var assemblies = typeof(ItemComponentAttribute).GetAllAssembliesRelevantToThisType();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.GetCustomAttribute<ItemComponentAttribute>(inherit: false)?.ComponentKey is { } key
                && !_components.TryAdd(key, type))
            {
                throw new Exception(
                    $"components with the same key detected; key: {key}, type 1: {_components[key]}, type 2: {type}");
            }
        }
    }

    private void LoadItems()
    {
        _items.Clear();
        Items = _itemsVariable.Value?.items ?? throw new InvalidOperationException("The catalogue has no \"items\".");
        foreach (var item in Items)
        {
            item.LoadComponents();
            _items[item.key] = item;
        }
    }
}
