using Tolvane.Framework.Utility;
using Tolvane.Framework.Variables;

namespace Tolvane.Framework.RemoteConfig;

/// <summary>Gives its value the remote text of a key once that is fetched, or else its default.</summary>
[RequireComponentVariable(typeof(DefaultValueVariableComponent<>))]
[RequireComponentVariable(typeof(SerializableVariableComponent<>))]
public sealed class ConfigurableComponentVariable<TValue>(string configName)
    : BaseVariableComponent<TValue>, IConfigurableVariableComponent
{
    private string _configName = configName;

    public ConfigurableComponentVariable()
        : this(string.Empty)
    {
    }

    public string ConfigName => _configName;

    public override void Initialize(Variable<TValue> variable)
    {
        base.Initialize(variable);
        RemoteConfigSystem.Instance.OnRemoteConfigFetched += Sync;
    }

    public override void Uninitialize()
    {
        base.Uninitialize();
        RemoteConfigSystem.Instance.OnRemoteConfigFetched -= Sync;
    }

    public void Sync()
    {
        var text = RemoteConfigSystem.Instance.GetValue(_configName);
        var defaults = _variable.GetComponent<DefaultValueVariableComponent<TValue>>();
        if (!text.EmptyOrNull() && SetValue(text))
        {
            defaults?.RemoveCachedDefaultValue();
        }
        else
        {
            defaults?.SetDefaultValue();
        }
    }

    /// <summary>Assigns the value of a text. A text that gives none is logged, assigns nothing and is false.</summary>
    public bool SetValue(string value)
    {
        if (!_variable.Require<SerializableVariableComponent<TValue>>().TryDeserialize(value, out var parsed))
        {
            return false;
        }

        _variable.Value = parsed;
        return true;
    }

    /// <summary>Derives the key from the value's name.</summary>
    [Uncalled("An editor operation.")]
    public void SetKeyAsName() => _configName = _variable.Name.Replace("C_", string.Empty);
}
