namespace Tolvane.Framework.Variables;

/// <summary>A component that holds a default for its value.</summary>
public interface IDefaultValueComponent : IVariableComponent
{
    void SetDefaultValue();
}
