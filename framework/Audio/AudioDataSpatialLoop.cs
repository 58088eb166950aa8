namespace Tolvane.Framework.Audio;

/// <summary>A positional sound that repeats until whoever played it stops it.</summary>
public sealed class AudioDataSpatialLoop : AudioDataSpatial
{
    public AudioDataSpatialLoop(ClipData clip, float minDistance, float maxDistance)
        : base(clip, minDistance, maxDistance)
    {
    }

    public AudioDataSpatialLoop(ClipDataWithRandom[] clipsData, float minDistance, float maxDistance)
        : base(clipsData, minDistance, maxDistance)
    {
    }

    /// <summary>A fresh draw from the clip's volume range.</summary>
    public float Volume => _clip.Volume;

    /// <summary>Plays however far away, since the listener may come closer. The source is the caller's.</summary>
    public override AudioSource Play(Vector2 worldPosition) => PlayBase(worldPosition);

    public void Stop(AudioSource audioSource)
    {
        audioSource.Stop();
        audioSource.Loop = false;
        ReleaseAudioSource(audioSource);
    }

    protected override void PlayAudioSource(AudioSource audioSource)
    {
        audioSource.Loop = true;
        audioSource.Play();
    }
}
