using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.AssetsLoader;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>One entry of the catalogue: a kind of resource, tool, building or map object.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Item
{
    [JsonProperty("key")]
    public string key = null!;

    [JsonProperty("item_name")]
    public string? itemName;

    [JsonProperty("sprite_icon")]
    public string? spriteIcon;

    [JsonProperty("components")]
    private readonly ItemComponentBase[]? _components = null;

    private readonly Dictionary<Type, ItemComponentBase> _componentsMapped = [];

    // Data that no component keeps can never change, so one object serves every stack of the item. Made afresh each
    // time a stack entered a slot, it would be a young object held by an old slot, which every young collection
    // has to look through.
    private ItemData? _sharedData;

    public Sprite? SpriteIcon
    {
        get => string.IsNullOrEmpty(spriteIcon) ? null : AssetsLoaderSystem.Instance.LoadSpriteIcon(spriteIcon);
        set => spriteIcon = AssetsLoaderSystem.Instance.GetSpriteIconName(value);
    }

    public IReadOnlyList<ItemComponentBase> Components => _components ?? [];

    /// <summary>The data of a new stack of this item: its own if a component keeps some, else the shared empty one.</summary>
    public ItemData NewData()
    {
        if (_sharedData is not null)
        {
            return _sharedData;
        }

        var data = new ItemData(this);
        if (data.entries is null)
        {
            _sharedData = data;
        }

        return data;
    }

    /// <summary>The component of exactly this class, else the first one derived from it, else none.</summary>
    public T? GetComponent<T>()
        where T : ItemComponentBase =>
        _componentsMapped.TryGetValue(typeof(T), out var component) ? (T)component : null;

    public bool HasComponent<T>()
        where T : ItemComponentBase => _componentsMapped.ContainsKey(typeof(T));

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : ItemComponentBase => (component = GetComponent<T>()) is not null;

    /// <summary>The component that the caller cannot do without; the failure says what the catalogue lacks.</summary>
    public T RequireComponent<T>()
        where T : ItemComponentBase =>
        GetComponent<T>() ?? throw new InvalidOperationException($"Item {key} has no {typeof(T).Name}.");

    /// <summary>Indexes the components by their classes and base classes.</summary>
    public void LoadComponents()
    {
        foreach (var component in Components)
        {
            component.Item = this;
            var type = component.GetType();
            if (!_componentsMapped.TryAdd(type, component))
            {
                throw new Exception($"Item {key} has duplicated component {type.Name}");
            }

            for (type = type.BaseType!; type != typeof(ItemComponentBase); type = type.BaseType!)
            {
                _componentsMapped.TryAdd(type, component);
            }
        }
    }

    public override string ToString() => key;

    /// <summary>Fails on what the rules cannot play with, in the item and in each of its components.</summary>
    internal void Check()
    {
        var check = new RecordCheck($"Item {key ?? itemName}");
        check.Present("key", key);
        foreach (var component in Components)
        {
            check.Present("data", component).Check(check);
        }
    }
}
