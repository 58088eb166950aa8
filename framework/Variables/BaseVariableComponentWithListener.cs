namespace Tolvane.Framework.Variables;

/// <summary>A value's component that hears of every assignment while it is initialized.</summary>
public abstract class BaseVariableComponentWithListener<TValue> : BaseVariableComponent<TValue>
{
    public override void Initialize(Variable<TValue> variable)
    {
        base.Initialize(variable);
        variable.OnEvent += OnValueChanged;
    }

    public override void Uninitialize()
    {
        base.Uninitialize();
        _variable.OnEvent -= OnValueChanged;
    }

    protected abstract void OnValueChanged(TValue newValue);
}
