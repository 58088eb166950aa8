namespace Tolvane.Framework.Variables;

/// <summary>Marks a component that keeps its value from one run to the next.</summary>
public interface IStorageComponent : IVariableComponent;
