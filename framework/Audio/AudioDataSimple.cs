/*
 * Plays a sound without placing it; the base class sets up a pooled source and schedules its
 * release.
 */
namespace Tolvane.Framework.Audio;

/// <summary>A sound that is heard alike everywhere.</summary>
public sealed class AudioDataSimple : AudioDataBase
{
    public AudioDataSimple(ClipData clip)
        : base(clip)
    {
    }

    public AudioDataSimple(ClipDataWithRandom[] clipsData)
        : base(clipsData)
    {
    }

    public void Play() => PlayAudioSource(GetAudioSource());
}
