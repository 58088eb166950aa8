namespace Tolvane.Framework.Audio;

/// <summary>A sound that comes from a point of the world and fades with its distance from the camera.</summary>
public class AudioDataSpatial : AudioDataBase
{
    private readonly float _minDistance;
    private readonly float _maxDistance;

    public AudioDataSpatial(ClipData clip, float minDistance, float maxDistance)
        : base(clip) => (_minDistance, _maxDistance) = (minDistance, maxDistance);

    public AudioDataSpatial(ClipDataWithRandom[] clipsData, float minDistance, float maxDistance)
        : base(clipsData) => (_minDistance, _maxDistance) = (minDistance, maxDistance);

    /// <summary>Returns the source that plays it, or none when the point is out of earshot.</summary>
    public virtual AudioSource? Play(Vector2 worldPosition)
    {
        var listener = AudioSystem.Instance.ListenerPosition;
        var distance = Vector2.Distance(new Vector2(listener.X, listener.Y), worldPosition);
        return distance > _maxDistance ? null : PlayBase(worldPosition);
    }

    protected virtual AudioSource PlayBase(Vector2 worldPosition)
    {
        var source = GetAudioSource();
        PlayAudioData(source, worldPosition);
        return source;
    }

    protected override void ReleaseAudioSource(AudioSource audioSource)
    {
        audioSource.SpatialBlend = 0;
        base.ReleaseAudioSource(audioSource);
    }

    private void PlayAudioData(AudioSource source, Vector2 worldPosition)
    {
        source.SpatialBlend = 1;
        source.MinDistance = _minDistance;
        source.MaxDistance = _maxDistance;
        source.Object.Position3D = new Vector3(worldPosition, AudioSystem.Instance.ListenerPosition.Z);
        PlayAudioSource(source);
    }
}
