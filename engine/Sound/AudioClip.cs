namespace Tolvane.Engine.Sound;

/// <summary>A mono sound. Its samples are made only when somebody wants to hear them.</summary>
public sealed class AudioClip(float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => length;

    public float[] Samples => _samples.Value;
}
