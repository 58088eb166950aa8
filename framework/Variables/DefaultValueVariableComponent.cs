using Tolvane.Framework.Utility;

namespace Tolvane.Framework.Variables;

/// <summary>Holds its value's default as JSON text, and applies it at most once in a run.</summary>
[RequireComponentVariable(typeof(SerializableVariableComponent<>))]
public sealed class DefaultValueVariableComponent<TValue>(string? serializedDefaultValue)
    : BaseVariableComponent<TValue>, IDefaultValueComponent
{
    private TValue _defaultValue = default!;
    private string? _serializedDefaultValue = serializedDefaultValue;

    public DefaultValueVariableComponent()
        : this(null)
    {
    }

    public override void Initialize(Variable<TValue> variable)
    {
        base.Initialize(variable);

        // A storage component asks for the default itself, when it finds nothing stored.
        if (!variable.HasIComponent<IStorageComponent>())
        {
            SetDefaultValue();
        }
    }

    public void SetDefaultValue()
    {
        if (!_serializedDefaultValue.EmptyOrNull())
        {
            _defaultValue = DeserializeValue();
            _variable.Value = _defaultValue;
            RemoveCachedDefaultValue();
        }
    }

    public TValue DeserializeValue() => _serializedDefaultValue.EmptyOrNull()
        ? default!
        : _variable.Require<SerializableVariableComponent<TValue>>().Deserialize(_serializedDefaultValue);

    /// <summary>Forgets the default for the rest of the run.</summary>
    public void RemoveCachedDefaultValue() => _serializedDefaultValue = null;
}
