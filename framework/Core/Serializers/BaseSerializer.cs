namespace Tolvane.Framework.Core.Serializers;

/// <summary>The base of the serializers that a value can be given.</summary>
public abstract class BaseSerializer<T> : ISerializable<T>
{
    public abstract string Serialize(T value);

    public abstract T? Deserialize(string value);
}
