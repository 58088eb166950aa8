using Tolvane.Framework.Utility;

namespace Tolvane.Framework.Audio;

/// <summary>A sound: one clip, or several to pick from, played on a source of the audio system's pool.</summary>
public abstract class AudioDataBase : DataAsset
{
    /// <summary>The only clip, or the first of several.</summary>
    protected readonly ClipData _clip;

    private static readonly PerRun<Dictionary<AudioSource, SourceRelease>> Releases = new(() => []);

    private readonly bool _hasMultipleClips;
    private readonly ClipDataWithRandom[] _clipsData = [];

    protected AudioDataBase(ClipData clip) => _clip = clip;

    protected AudioDataBase(ClipDataWithRandom[] clipsData)
    {
        _hasMultipleClips = true;
        _clipsData = clipsData;
        _clip = clipsData.FirstOrDefault()!;
    }

    /// <summary>Picks with the looks' stream, since which variant plays is only heard.</summary>
    public ClipData GetClip() => _hasMultipleClips ? _clipsData.PickRandom(Rng.Looks) : _clip;

    /// <summary>Takes a source from the pool and gives it a clip, a volume and a pitch.</summary>
    protected AudioSource GetAudioSource()
    {
        var source = AudioSystem.Instance.GetAudioSource();
        var data = GetClip();
        source.Clip = data.clip;
        source.Volume = data.Volume;
        source.Pitch = data.Pitch;
        return source;
    }

    /// <summary>Plays the source, and releases it when the clip's length has passed.</summary>
    protected virtual void PlayAudioSource(AudioSource audioSource)
    {
        audioSource.Play();

        // Nobody waits for a sound, and each source keeps one alarm to be let go by.
        var releases = Releases.Value;
        if (!releases.TryGetValue(audioSource, out var release))
        {
            releases.Add(audioSource, release = new SourceRelease(audioSource));
        }

        release.After(audioSource.Clip!.Length, this);
    }

    internal void Release(AudioSource audioSource) => ReleaseAudioSource(audioSource);

    protected virtual void ReleaseAudioSource(AudioSource audioSource) =>
        AudioSystem.Instance.ReleaseAudioSource(audioSource);
}
