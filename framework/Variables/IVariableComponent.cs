namespace Tolvane.Framework.Variables;

/// <summary>Marks the contracts by which a value's components are looked up.</summary>
public interface IVariableComponent;
