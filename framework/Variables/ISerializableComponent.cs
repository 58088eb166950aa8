namespace Tolvane.Framework.Variables;

/// <summary>A component that gives its value a text form.</summary>
public interface ISerializableComponent : IVariableComponent
{
    string GetSerializedValue();
}
