/*
 * Rounds in double arithmetic, then narrows to float before FloatText spells it: 0.125 becomes
 * 12.5, then 12, and is written as 0.12, while 0.375 becomes 37.5, then 38, and is written as
 * 0.38.
 */
using Newtonsoft.Json;

namespace Tolvane.Framework.Core.Serializers;

/// <summary>Writes floats rounded to two decimals, a midpoint going to the even neighbour.</summary>
public sealed class FloatConverter : JsonConverter
{
    public override bool CanRead => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(float);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        FloatText.Write(writer, (float)(Math.Round((float)value! * 100.0, MidpointRounding.ToEven) / 100));

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotImplementedException("Floats are read without a converter.");
}
