using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>Knows the kinds of item component, loads the catalogue and finds items by key.</summary>
public sealed class ItemsSystem(ItemsVariable itemsVariable) : SystemBase<ItemsSystem>
{
    private readonly ItemsVariable _itemsVariable = itemsVariable;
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

    public Type? GetComponentType(string key) => Registry.GetValueOrDefault(key);

    public string? GetComponentKey(Type type) => Registry.FirstOrDefault(entry => entry.Value == type).Key;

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
