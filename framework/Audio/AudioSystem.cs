/*
 * Lends audio sources from a pool to the sounds, and turns the volume value into a mixer setting.
 * Initialize builds the pool, so it must run before a source is taken or returned. A sound takes
 * its source through GetAudioSource and gives it back through ReleaseAudioSource when its clip is
 * over or it is stopped. Once enabled, the system also listens to the volume value and reapplies
 * it on change.
 */
using Tolvane.Framework.Core.Systems;
using Tolvane.Framework.PoolingSystem;
using Tolvane.Framework.Variables;

namespace Tolvane.Framework.Audio;

/// <summary>Keeps the pool of audio sources, and the mixer in step with the volume value.</summary>
/// <param name="volumeCurve">Takes the volume value to the mixer's decibels.</param>
public sealed class AudioSystem(
    AudioMixer audioMixer,
    FloatVariable volumeVariable,
    Template<AudioSource> audioSourceTemplate,
    Curve volumeCurve) : SystemBase<AudioSystem>
{
    /// <summary>The mixer's exposed parameter.</summary>
    public const string MasterVolume = "MasterVolume";

    private readonly AudioMixer _audioMixer = audioMixer;
    private readonly FloatVariable _volumeVariable = volumeVariable;
    private readonly Template<AudioSource> _audioSourceTemplate = audioSourceTemplate;
    private readonly Curve _volumeCurve = volumeCurve;
    private SceneObject _audioSourcesParent = null!;
    private ComponentPool<AudioSource> _audioSourcesPool = null!;
    private Camera? _camera;

    /// <summary>
    /// A search that finds no camera is not remembered, so the next read searches again.
    /// </summary>
    public Camera? Camera => _camera.OrNone() ?? (_camera = Camera.Main);

    public Vector3 ListenerPosition =>
        Camera?.Object.Position3D ?? throw new InvalidOperationException("There is no camera to listen from.");

    public AudioSource GetAudioSource() => _audioSourcesPool.Get();

    public void ReleaseAudioSource(AudioSource audioSource) => _audioSourcesPool.Release(audioSource);

    public void SetVolume() => _audioMixer.SetFloat(MasterVolume, _volumeCurve.Evaluate(_volumeVariable.Value));

    protected override Task Initialize()
    {
        SetVolume();
        _audioSourcesParent = new SceneObject("AudioSourcesParent").Spawn();
        _audioSourcesPool = new ComponentPool<AudioSource>();
        _audioSourcesPool.SetTemplate(_audioSourceTemplate).SetParent(_audioSourcesParent).SetAmount(5).Initialize();
        // The pooled sources are parented here, so the parent has to outlive a scene for the pool
        // to stay usable.
        _audioSourcesParent.SurvivesSceneLoad = true;
        return Task.CompletedTask;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _volumeVariable.Subscribe(OnVolumeChanged);
    }

    protected override void OnDisabled() => _volumeVariable.Unsubscribe(OnVolumeChanged);

    private void OnVolumeChanged()
    {
        // A change before initialization can be skipped, as Initialize applies whatever the value
        // is by then.
        if (IsInitialized)
        {
            SetVolume();
        }
    }
}
