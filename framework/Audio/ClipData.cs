using Tolvane.Framework.Utility;

namespace Tolvane.Framework.Audio;

/// <summary>A clip with the ranges that its volume and pitch are drawn from; a range left out is exactly 1.</summary>
public class ClipData(AudioClip clip, Interval? volumeRange = null, Interval? pitchRange = null)
{
    public readonly AudioClip clip = clip;

    private readonly Interval _volumeRange = volumeRange ?? new Interval(1, 1);
    private readonly Interval _pitchRange = pitchRange ?? new Interval(1, 1);

    /// <summary>A fresh draw from the looks' stream, since it is only heard.</summary>
    public float Volume => _volumeRange.GetRandom(Rng.Looks);

    /// <summary>A fresh draw from the looks' stream, since it is only heard.</summary>
    public float Pitch => _pitchRange.GetRandom(Rng.Looks);
}
