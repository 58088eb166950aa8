using Newtonsoft.Json;

namespace Tolvane.Framework.Core.Serializers;

/// <summary>The JSON form of values: a member at its default is left out, and an absent one gets its default.</summary>
public static class JsonSettings
{
    public static JsonSerializerSettings Settings { get; set; } = With([new FloatConverter(), new Vector2Converter()]);

    internal static JsonSerializerSettings With(IEnumerable<JsonConverter> converters) => new()
    {
        DefaultValueHandling = DefaultValueHandling.IgnoreAndPopulate,
        Converters = [.. converters],
    };
}
