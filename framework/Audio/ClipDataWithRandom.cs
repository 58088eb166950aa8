using Tolvane.Framework.Utility;

namespace Tolvane.Framework.Audio;

/// <summary>One of a sound's several clips, with the weight by which it is picked.</summary>
public sealed class ClipDataWithRandom(
    AudioClip clip, float weight, Interval? volumeRange = null, Interval? pitchRange = null)
    : ClipData(clip, volumeRange, pitchRange), IRandom
{
    public readonly float weight = weight;

    public float Weight => weight;
}
