namespace Tolvane.Engine.Sound;

/// <summary>One clip on its way into the mix. Its levels glide, so that no change clicks.</summary>
internal sealed class Voice
{
    /// <summary>The share of the way to its target that a level goes with each sample: most of it in 8 ms.</summary>
    private const float Glide = 1 / (0.008f * AudioClip.SampleRate);

    private const float Inaudible = 1e-5f;

    private float[]? _samples;
    private double _position;
    private float _pitch;
    private float _mixerGain;
    private Vector2 _levels;
    private Vector2 _gains;

    public Playing Playing { get; private set; }

    public bool Loops { get; private set; }

    public bool IsFree => _samples is null;

    /// <summary>Sounding, and not on its way out.</summary>
    public bool IsHeld { get; private set; }

    public float Loudness => _levels.Length();

    public void Start(Playing playing, float[] samples, Vector2 levels)
    {
        (Playing, Loops, IsHeld) = (playing, playing.Source.Loop, true);
        (_samples, _position) = (samples, 0);
        Adjust(levels, playing.Source.Pitch);
        FollowMixer();

        // A loop has no quiet beginning of its own, while a one-shot must keep its attack.
        _gains = Loops ? Vector2.Zero : _levels * _mixerGain;
    }

    public void Adjust(Vector2 levels, float pitch) => (_levels, _pitch) = (levels, Math.Max(pitch, 0.01f));

    public void FollowMixer() => _mixerGain = IsFree ? 0 : Playing.Source.Mixer.Gain;

    public void FadeOut() => (_levels, IsHeld) = (Vector2.Zero, false);

    public void AddTo(Span<float> stereo)
    {
        if (_samples is not { } samples)
        {
            return;
        }

        var target = _levels * _mixerGain;
        var afterLast = Loops ? samples[0] : 0;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : afterLast;
            var sample = float.Lerp(samples[index], next, (float)(_position - index));
            _gains += (target - _gains) * Glide;
            stereo[i] += sample * _gains.X;
            stereo[i + 1] += sample * _gains.Y;

            _position += _pitch;
            if (Loops && _position >= samples.Length)
            {
                _position %= samples.Length;
            }

            if (_position >= samples.Length || (target == Vector2.Zero && _gains.X + _gains.Y < Inaudible))
            {
                (_samples, IsHeld) = (null, false);
                return;
            }
        }
    }
}
