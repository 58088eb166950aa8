namespace Tolvane.Framework.Core.Serializers;

/// <summary>Turns values into text and back.</summary>
public interface ISerializable<T>
{
    string Serialize(T value);

    T? Deserialize(string value);
}
