namespace Tolvane.Game.Gameplay.Buildings.Furnace;

/// <summary>Fades the furnace's loop in and out as it lights and goes out.</summary>
public sealed class FurnaceBurningSound(AudioDataSpatialLoop furnaceBurningSound, float fadeDuration)
    : ComponentGetter<FurnaceBehaviour>
{
    private readonly AudioDataSpatialLoop _furnaceBurningSound = furnaceBurningSound;
    private readonly float _fadeDuration = fadeDuration;
    private bool _isPlaying;
    private AudioSource? _audioSource;
    private Tween? _volumeTween;

    protected override void OnEnabled()
    {
        _component.OnRemainingFuelUpdated += UpdateSound;
        _component.OnRemainingSmeltUpdated += UpdateSound;
    }

    protected override void OnDisabled()
    {
        _component.OnRemainingFuelUpdated -= UpdateSound;
        _component.OnRemainingSmeltUpdated -= UpdateSound;
        _isPlaying = false;
        ReleaseSource();
    }

    private void UpdateSound()
    {
        if (_component.IsBurning && !_isPlaying)
        {
            Play();
        }
        else if (!_component.IsBurning && _isPlaying)
        {
            Stop().Forget();
        }
    }

    private void Play()
    {
        _isPlaying = true;
        if (_audioSource is null)
        {
            _audioSource = _furnaceBurningSound.Play(Object.Position)!;
            _audioSource.Volume = 0;
        }

        FadeTo(_furnaceBurningSound.Volume);
    }

    private async Task Stop()
    {
        _isPlaying = false;
        await FadeTo(0).Ended;
        if (!_isPlaying)
        {
            ReleaseSource();
        }
    }

    private Tween FadeTo(float volume)
    {
        _volumeTween?.Stop();
        return _volumeTween = _audioSource!.TweenVolume(volume, _fadeDuration).Play();
    }

    private void ReleaseSource()
    {
        if (_audioSource is not null)
        {
            _volumeTween?.Stop();
            _furnaceBurningSound.Stop(_audioSource);
            _audioSource = null;
        }
    }
}
