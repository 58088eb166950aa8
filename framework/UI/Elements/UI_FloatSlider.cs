using Tolvane.Framework.Core.Components;
using Tolvane.Framework.UI.Panels;
using Tolvane.Framework.Variables;

namespace Tolvane.Framework.UI.Elements;

/// <summary>Binds a slider both ways to a value while its panel is open.</summary>
public sealed class UI_FloatSlider(FloatVariable variable) : ComponentGetter<Slider>, IUIBehaviourComponent
{
    private readonly FloatVariable _variable = variable;
    private bool _ignore;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    public void Activate()
    {
        _variable.Subscribe(OnValueChanged);
        _component.ValueChanged += OnSliderValueChanged;
        OnValueChanged();
    }

    public void Deactivate()
    {
        _variable.Unsubscribe(OnValueChanged);
        _component.ValueChanged -= OnSliderValueChanged;
    }

    private void OnValueChanged() => Push(() => _component.Value = _variable.Value);

    private void OnSliderValueChanged(float value) => Push(() => _variable.Value = value);

    // The flag lasts for the push alone: a slider that already shows the value sends no echo that could clear it.
    private void Push(Action toOtherSide)
    {
        if (_ignore)
        {
            return;
        }

        _ignore = true;
        try
        {
            toOtherSide();
        }
        finally
        {
            _ignore = false;
        }
    }
}
