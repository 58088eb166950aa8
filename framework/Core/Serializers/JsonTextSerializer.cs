using Newtonsoft.Json;

namespace Tolvane.Framework.Core.Serializers;

/// <summary>Writes and reads JSON under the global settings.</summary>
public sealed class JsonTextSerializer<T> : BaseSerializer<T>
{
    public override string Serialize(T value) => JsonConvert.SerializeObject(value, JsonSettings.Settings);

    public override T? Deserialize(string value) => StrictJson.Read<T>(value, JsonSettings.Settings);
}
