using Tolvane.Framework.Core.Systems;

namespace Tolvane.Framework.Variables;

/// <summary>Initializes the components of the listed values, which gives each its start value.</summary>
public sealed class VariablesSystem(params BaseVariable[] variables) : SystemBase<VariablesSystem>
{
    public readonly BaseVariable[] variables = variables;

    protected override Task Initialize()
    {
        Array.ForEach(variables, variable => variable.InitializeComponents());
        return Task.CompletedTask;
    }
}
