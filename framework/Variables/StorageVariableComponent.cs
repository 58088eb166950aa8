/*
 * Connects a variable to a preferences key: Initialize reads the stored text or asks for the
 * default, and OnValueChanged writes the text of each later value.
 */
namespace Tolvane.Framework.Variables;

/// <summary>Loads its value from the preferences at start-up and writes it back after every assignment.</summary>
[RequireComponentVariable(typeof(SerializableVariableComponent<>))]
public sealed class StorageVariableComponent<TValue>(string storageKey)
    : BaseVariableComponentWithListener<TValue>, IStorageComponent
{
    private string _storageKey = storageKey;

    public StorageVariableComponent()
        : this(string.Empty)
    {
    }

    private static IPreferences Preferences => HostServices.Current.Preferences;

    public override void Initialize(Variable<TValue> variable)
    {
        // Subscribes before a value is assigned below, so a default applied there is stored as
        // well.
        base.Initialize(variable);
        if (Preferences.HasKey(_storageKey))
        {
            var text = Preferences.GetString(_storageKey);
            variable.Value = variable.Require<SerializableVariableComponent<TValue>>().Deserialize(text);
        }
        else
        {
            // DefaultValueVariableComponent holds back its default when a storage component is
            // present, so it is applied from here.
            variable.GetIComponent<IDefaultValueComponent>()?.SetDefaultValue();
        }
    }

    /// <summary>Derives the key from the value's name.</summary>
    [Uncalled("An editor operation.")]
    public void SetKey() => _storageKey = _variable.Name.Replace("V_", string.Empty);

    /// <summary>
    /// GetStringValue throws InvalidOperationException if the variable has no text component.
    /// </summary>
    protected override void OnValueChanged(TValue newValue) =>
        Preferences.SetString(_storageKey, _variable.GetStringValue());
}
