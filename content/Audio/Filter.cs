namespace Tolvane.Content.Audio;

/// <summary>A two-pole filter whose frequency may change with every sample. A higher sharpness rings more.</summary>
internal sealed class Filter(float sharpness = 0.7f)
{
    private float _band;
    private float _low;

    public float Low(float input, float hertz) => Step(input, hertz).Low;

    public float Band(float input, float hertz) => Step(input, hertz).Band / sharpness;

    public float High(float input, float hertz)
    {
        var (low, band) = Step(input, hertz);
        return input - low - (band / sharpness);
    }

    // Two trapezoidal integrators in a loop, which stay stable however fast the frequency sweeps.
    private (float Low, float Band) Step(float input, float hertz)
    {
        var gain = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        var band = (_band + (gain * (input - _low))) / (1 + (gain * (gain + (1 / sharpness))));
        var low = _low + (gain * band);
        (_band, _low) = ((2 * band) - _band, (2 * low) - _low);
        return (low, band);
    }
}
