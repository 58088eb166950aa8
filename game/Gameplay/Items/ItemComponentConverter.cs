/*
 * Wraps an item component in an object with its key and members on writing, and on reading lets
 * that key, not the requested type, pick the class. Both ways look the pair up in ItemsSystem.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tolvane.Framework.Core.Serializers;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>Reads and writes an item component as its "type" key and its "data".</summary>
public sealed class ItemComponentConverter : JsonConverter
{
    /// <summary>
    /// If the caller's serializer carries this converter, handing the component back to it would
    /// lead here again without end. Members at their default are left out on writing and set to it
    /// on reading.
    /// </summary>
    private static readonly JsonSerializer ItemComponentSerializer = new()
    {
        DefaultValueHandling = DefaultValueHandling.IgnoreAndPopulate,
        Converters = { StrictKindsConverter.Instance },
    };

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            return;
        }

        // Matches the exact class, so a subclass without a key of its own is refused.
        var key = ItemsSystem.Instance.GetComponentKey(value.GetType())
            ?? throw new JsonSerializationException($"Component not found: {value.GetType().Name}");
        new JObject { ["type"] = key, ["data"] = JObject.FromObject(value, ItemComponentSerializer) }.WriteTo(writer);
    }

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var json = JObject.Load(reader);
        var key = json["type"]?.ToString() ?? throw new JsonSerializationException("No type specified in JSON.");
        var type = ItemsSystem.Instance.GetComponentType(key)
            ?? throw new JsonSerializationException($"Unknown component type: {key}");
        var data = json["data"] ?? throw new JsonSerializationException("No data specified in JSON.");
        return data.ToObject(type, ItemComponentSerializer);
    }

    public override bool CanConvert(Type objectType) => typeof(ItemComponentBase).IsAssignableFrom(objectType);
}
