using Tolvane.Framework.Variables;

namespace Tolvane.Framework.RemoteConfig;

/// <summary>A component through which its value is configured remotely.</summary>
public interface IConfigurableVariableComponent : IVariableComponent
{
    string ConfigName { get; }
}
