namespace Tolvane.Content.Audio;

/// <summary>Builds one sound from layers. The level of a layer is its peak, and frequencies are in hertz.</summary>
internal sealed class Synth(float seconds, int seed)
{
    private const float Tick = 1f / AudioClip.SampleRate;

    private readonly float[] _mix = new float[(int)(seconds * AudioClip.SampleRate)];

    // A stream of its own: whether a sound has been made must not change the course of a match, nor its looks.
    private readonly RandomStream _random = new(seed);

    public float[] Samples => _mix;

    /// <summary>A number near this one, and a different one in each variant of the sound.</summary>
    public float About(float value) => value * Between(0.9f, 1.1f);

    /// <summary>The weight of a blow: a tone that drops quickly, with overtones for small speakers to carry.</summary>
    public Synth Thump(float level, float from, float to, Envelope envelope)
    {
        var phase = 0f;
        return Layer(level, envelope, time =>
        {
            phase += float.Lerp(to, from, MathF.Exp(-8 * time / envelope.Duration)) * Tick;
            return MathF.Tanh(2 * envelope.At(time) * MathF.Sin(MathF.Tau * phase));
        });
    }

    /// <summary>Moving air or scraping: a band of noise that slides from one frequency to another.</summary>
    public Synth Air(float level, float from, float to, float sharpness, Envelope envelope)
    {
        var (band, softener) = (new Filter(sharpness), new Filter());
        return Layer(level, envelope, time =>
        {
            var hertz = from * MathF.Pow(to / from, time / envelope.Duration);
            return envelope.At(time) * softener.Low(band.Band(Noise(), hertz), Math.Min(2.5f * hertz, 9000));
        });
    }

    /// <summary>A struck body, ringing.</summary>
    public Synth Ring(float level, Material material, float hertz, Envelope envelope) => Layer(level, envelope, time =>
    {
        var sum = 0f;
        foreach (var mode in material.Modes)
        {
            var fading = envelope with { Decay = envelope.Decay * mode.Life };
            sum += mode.Level * fading.At(time) * MathF.Sin(MathF.Tau * hertz * mode.Ratio * time);
        }

        return sum;
    });

    /// <summary>Many tiny ticks scattered under the envelope: grit, leaves, splinters, sparks.</summary>
    public Synth Grains(float level, int count, float lowest, float highest, Envelope envelope)
    {
        for (var i = 0; i < count; i++)
        {
            var time = Between(0, 0.6f * envelope.Duration);
            var hertz = Between(lowest, highest);
            var tick = new Envelope(0.0005f, Between(0.008f, 0.03f), envelope.Delay + time);
            Air(level * MathF.Sqrt(envelope.At(time)) * Between(0.3f, 1), hertz, hertz, 3, tick);
        }

        return this;
    }

    /// <summary>A short cry: a breathy buzz of falling pitch, coloured by the two resonances of a vowel.</summary>
    public Synth Cry(float level, float from, float to, (float Throat, float Mouth) vowel, Envelope envelope)
    {
        var (throat, mouth, chest, softener) = (new Filter(5), new Filter(7), new Filter(), new Filter());
        var phase = 0f;
        return Layer(level, envelope, time =>
        {
            var progress = time / envelope.Duration;
            var hertz = float.Lerp(to, from, MathF.Exp(-3 * progress)) * (1 + (0.2f * Noise()));
            phase = (phase + (hertz * Tick)) % 1;
            var buzz = softener.Low((2 * phase) - 1 + (0.35f * Noise()), 2400);
            var closing = 1 - (0.4f * progress);
            return envelope.At(time) * (throat.Band(buzz, vowel.Throat * closing)
                + (0.7f * mouth.Band(buzz, vowel.Mouth * closing))
                + (0.2f * chest.Low(buzz, 300)));
        });
    }

    /// <summary>A flame: a band of noise that lasts throughout and flickers about this often a second.</summary>
    public Synth Flame(float level, float hertz, float flickers)
    {
        var (band, softener) = (new Filter(0.8f), new Filter());
        var offset = Between(0, 10);
        return Layer(level, new Envelope(0, seconds), time =>
        {
            var turn = MathF.Tau * flickers * (time + offset);
            var flicker = 1 + (0.18f * MathF.Sin(turn)) + (0.14f * MathF.Sin(0.37f * turn));
            return flicker * softener.Low(band.Band(Noise(), hertz * flicker), 3 * hertz);
        });
    }

    /// <summary>Crackles at random moments throughout, most of them faint.</summary>
    public Synth Sparks(float level, int perSecond)
    {
        for (var i = 0; i < perSecond * seconds; i++)
        {
            var crackle = Envelope.Struck(0.04f, Between(0, seconds));
            Grains(level * MathF.Pow(Between(0.4f, 1), 3), 2, 900, 4200, crackle);
        }

        return this;
    }

    /// <summary>Sends all that is there so far back from the distance, duller each time.</summary>
    public Synth Echo(float level, float delay, float hertz)
    {
        var (lag, air) = ((int)(delay * AudioClip.SampleRate), new Filter());
        for (var i = lag; i < _mix.Length; i++)
        {
            _mix[i] += level * air.Low(_mix[i - lag], hertz);
        }

        return this;
    }

    private float Between(float least, float most) => _random.Range(least, most);

    private float Noise() => Between(-1, 1);

    private Synth Layer(float level, Envelope span, Func<float, float> wave)
    {
        var start = Math.Min((int)(span.Delay * AudioClip.SampleRate), _mix.Length);
        var layer = new float[(int)(span.Duration * AudioClip.SampleRate)];
        for (var i = 0; i < layer.Length; i++)
        {
            layer[i] = wave(i * Tick);
        }

        var gain = level / layer.Max(Math.Abs);
        for (var i = 0; i < layer.Length && start + i < _mix.Length; i++)
        {
            _mix[start + i] += gain * layer[i];
        }

        return this;
    }
}
