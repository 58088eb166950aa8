namespace Tolvane.Game.Gameplay.Buildings.Furnace;

/// <summary>Cross-fades between the lit and the unlit furnace, and lets the fire show.</summary>
public sealed class FurnaceMapAnimation(
    SpriteView furnaceOn, SpriteView furnaceOff, ParticleEmitter particleSystem, float fadeDuration)
    : ComponentGetter<ComponentGetterInParent, FurnaceBehaviour>
{
    private readonly SpriteView _furnaceOn = furnaceOn;
    private readonly SpriteView _furnaceOff = furnaceOff;
    private readonly ParticleEmitter _particleSystem = particleSystem;
    private readonly float _fadeDuration = fadeDuration;
    private bool _isActive;
    private Tween? _sequence;

    protected override void OnEnabled()
    {
        _component.OnRemainingFuelUpdated += UpdateView;
        _component.OnRemainingSmeltUpdated += UpdateView;
    }

    protected override void OnDisabled()
    {
        _component.OnRemainingFuelUpdated -= UpdateView;
        _component.OnRemainingSmeltUpdated -= UpdateView;
    }

    private void UpdateView()
    {
        if (_component.IsBurning == _isActive)
        {
            return;
        }

        _isActive = _component.IsBurning;
        if (_isActive)
        {
            _particleSystem.Play();
        }
        else
        {
            _particleSystem.Stop();
        }

        _sequence?.Stop();
        _furnaceOn.Enabled = _furnaceOff.Enabled = true;
        _sequence = new Sequence()
            .Join(_furnaceOn.TweenOpacity(_isActive ? 1 : 0, _fadeDuration))
            .Join(_furnaceOff.TweenOpacity(_isActive ? 0 : 1, _fadeDuration))
            .OnComplete(() => (_furnaceOn.Enabled, _furnaceOff.Enabled) = (_isActive, !_isActive))
            .LinkTo(Object)
            .Play();
    }
}
