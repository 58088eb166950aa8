using Newtonsoft.Json;

namespace Tolvane.Framework.Core.Serializers;

/// <summary>Writes JSON with its own converters ahead of the global ones, and reads it with its own only.</summary>
public sealed class JsonTextSerializerWithConverters<T>(params JsonConverter[] converters) : BaseSerializer<T>
{
    private readonly JsonConverter[] _converters = converters;

    public override string Serialize(T value) =>
        JsonConvert.SerializeObject(value, JsonSettings.With([.. _converters, .. JsonSettings.Settings.Converters]));

    public override T? Deserialize(string value) =>
        StrictJson.Read<T>(value, JsonSettings.With(_converters));
}
