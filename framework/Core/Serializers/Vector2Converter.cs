/*
 * Spells both parts through FloatText directly, so the rounding of FloatConverter does not touch
 * them. Reading loads the whole object before it picks the parts, so their order in the text does
 * not matter.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tolvane.Framework.Core.Serializers;

/// <summary>Writes and reads a vector as {"x","y"}, at full precision and with its zeros.</summary>
public sealed class Vector2Converter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Vector2);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var vector = (Vector2)value!;
        writer.WriteStartObject();
        writer.WritePropertyName("x");
        FloatText.Write(writer, vector.X);
        writer.WritePropertyName("y");
        FloatText.Write(writer, vector.Y);
        writer.WriteEndObject();
    }

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // An absent part counts as 0, so {"y":2} gives (0, 2). Passing the serializer on keeps its
        // converters in force for each part.
        var members = JObject.Load(reader);
        return new Vector2(
            members["x"]?.ToObject<float>(serializer) ?? 0, members["y"]?.ToObject<float>(serializer) ?? 0);
    }
}
