namespace Tolvane.Engine.Sound;

/// <summary>Keeps a stereo mix under full scale by turning it down just ahead of each peak.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;

    /// <summary>How many samples the mix is held back, and so how long the gain has to come down.</summary>
    private const int LookAhead = 64;

    /// <summary>What is left of a peak after one sample. The ceiling allows for its fall while it waits.</summary>
    private const float Release = 1 - (1 / (0.15f * AudioClip.SampleRate));

    private readonly (Vector2 Sample, float Cut)[] _waiting = new (Vector2, float)[LookAhead];

    private int _oldest;
    private float _peak = Ceiling;
    private double _cuts;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var due = _waiting[_oldest];
            var output = due.Sample * (float)(1 - (_cuts / LookAhead));

            var input = new Vector2(stereo[i], stereo[i + 1]);
            _peak = Math.Max(Math.Max(Math.Abs(input.X), Math.Abs(input.Y)), Math.Max(_peak * Release, Ceiling));
            var cut = 1 - (Ceiling / _peak);
            _cuts += (double)cut - due.Cut;
            _waiting[_oldest] = (input, cut);
            _oldest = (_oldest + 1) % LookAhead;

            (stereo[i], stereo[i + 1]) = (output.X, output.Y);
        }
    }
}
