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
    private Tween? _lighting;
    private Tween? _dousing;
    // One handler for both events, made once.
    private Action? _update;

    protected override void OnEnabled()
    {
        _update ??= UpdateView;
        _component.OnRemainingFuelUpdated += _update;
        _component.OnRemainingSmeltUpdated += _update;
    }

    protected override void OnDisabled()
    {
        _component.OnRemainingFuelUpdated -= _update;
        _component.OnRemainingSmeltUpdated -= _update;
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

        // A furnace goes in and out many times, so each way's fade is made once and played again.
        (_isActive ? _dousing : _lighting)?.Stop();
        _furnaceOn.Enabled = _furnaceOff.Enabled = true;
        if (_isActive)
        {
            (_lighting ??= Fade(1)).Play();
        }
        else
        {
            (_dousing ??= Fade(0)).Play();
        }
    }

    /// <summary>Fades the lit furnace to this opacity and the unlit one the other way, from where they are.</summary>
    private Tween Fade(float lit) => new Sequence()
        .Join(_furnaceOn.TweenOpacity(lit, _fadeDuration).FromEachPlay())
        .Join(_furnaceOff.TweenOpacity(1 - lit, _fadeDuration).FromEachPlay())
        .OnComplete(() => (_furnaceOn.Enabled, _furnaceOff.Enabled) = (_isActive, !_isActive))
        .LinkTo(Object);
}
