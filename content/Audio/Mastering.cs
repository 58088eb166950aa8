namespace Tolvane.Content.Audio;

/// <summary>Turns recipes into clips: free of rumble, at one peak level, with ends that do not click.</summary>
internal static class Mastering
{
    private const float Peak = 0.8f;
    private const float LowestHertz = 35;
    private const int FadeInSamples = 24;
    private const float LoopOverlapSeconds = 0.5f;

    /// <summary>Several takes of one recipe, which differ in their noise and in whatever it leaves to chance.</summary>
    public static AudioClip[] Variants(string name, int count, float seconds, Func<Synth, Synth> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => OneShot($"{name}_{take}", seconds, recipe))];

    public static AudioClip OneShot(string name, float seconds, Func<Synth, Synth> recipe) => new(seconds, () =>
    {
        var samples = Render(name, seconds, recipe);
        var fadeOutSamples = samples.Length / 5f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Math.Min(1, Math.Min((float)i / FadeInSamples, (samples.Length - 1 - i) / fadeOutSamples));
        }

        return Normalised(samples);
    });

    /// <summary>The recipe runs past the end, and that overhang is blended into the beginning.</summary>
    public static AudioClip Loop(string name, float seconds, Func<Synth, Synth> recipe) => new(seconds, () =>
    {
        var samples = Render(name, seconds + LoopOverlapSeconds, recipe);
        var length = (int)(seconds * AudioClip.SampleRate);
        var overlap = samples.Length - length;
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = float.SinCosPi(0.5f * i / overlap);
            samples[i] = (rising * samples[i]) + (falling * samples[length + i]);
        }

        return Normalised(samples[..length]);
    });

    private static float[] Render(string name, float seconds, Func<Synth, Synth> recipe)
    {
        // A string's own hash code differs from one process to the next.
        var seed = name.Aggregate(0, (hash, letter) => (hash * 7919) + letter);
        var filter = new Filter();
        return Array.ConvertAll(recipe(new Synth(seconds, seed)).Samples, sample => filter.High(sample, LowestHertz));
    }

    private static float[] Normalised(float[] samples)
    {
        var gain = Peak / samples.Max(Math.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
