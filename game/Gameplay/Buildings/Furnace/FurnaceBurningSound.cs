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
    private Tween? _fadeIn;
    private Tween? _fadeOut;
    // One handler for both events, and one for the end of a fade out, made once: a furnace is lit and put out all
    // match long, and each time it goes out its fade is made anew for the source that it holds.
    private Action? _update;
    private Action? _release;

    protected override void OnEnabled()
    {
        _update ??= UpdateSound;
        _component.OnRemainingFuelUpdated += _update;
        _component.OnRemainingSmeltUpdated += _update;
    }

    protected override void OnDisabled()
    {
        _component.OnRemainingFuelUpdated -= _update;
        _component.OnRemainingSmeltUpdated -= _update;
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
            // A fade out that runs to its end lets the source go.
            _isPlaying = false;
            _fadeOut ??= _audioSource!.TweenVolume(0, _fadeDuration).FromEachPlay()
                .OnComplete(_release ??= ReleaseSource);
            FadeTo(_fadeOut);
        }
    }

    private void Play()
    {
        _isPlaying = true;
        if (_audioSource is null)
        {
            // The loop keeps the volume drawn for it for as long as it holds the source.
            _audioSource = _furnaceBurningSound.Play(Object.Position)!;
            _audioSource.Volume = 0;
            _fadeIn = _audioSource.TweenVolume(_furnaceBurningSound.Volume, _fadeDuration).FromEachPlay();
        }

        FadeTo(_fadeIn!);
    }

    /// <summary>Plays a fade from where the volume is; fades are played again, for a furnace goes in and out often.</summary>
    private void FadeTo(Tween fade)
    {
        _volumeTween?.Stop();
        _volumeTween = fade.Play();
    }

    private void ReleaseSource()
    {
        if (_audioSource is not null)
        {
            _volumeTween?.Stop();
            _furnaceBurningSound.Stop(_audioSource);
            _audioSource = null;
            _fadeIn = _fadeOut = null;
        }
    }
}
