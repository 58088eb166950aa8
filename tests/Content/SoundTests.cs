/*
 * Checks the samples of every sound clip, and the curve of the volume slider, by arithmetic alone,
 * so nothing is played. One-shot clips must begin and end quietly, while the furnace clip, which
 * repeats, must join its own start smoothly.
 */
using Tolvane.Content.Audio;
using Tolvane.Engine.Sound;

namespace Tolvane.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void Every_clip_has_its_stated_length_and_neither_clips_nor_leans_to_one_side() =>
        Assert.All(Clips.All, clip =>
        {
            Assert.Equal(clip.Length, clip.Samples.Length / (float)AudioClip.SampleRate, 0.001f);
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.5f, 0.95f);
            // An average away from zero would mean a constant offset in the wave.
            Assert.Equal(0, clip.Samples.Average(), 0.002f);
        });

    [Fact]
    public void One_shots_start_from_silence_and_have_died_away_before_they_end() =>
        Assert.All(Clips.All.Except([Clips.Furnace]), clip =>
        {
            Assert.InRange(clip.Samples[..3].Max(Math.Abs), 0, 0.002f);
            Assert.InRange(clip.Samples[^(clip.Samples.Length / 5)..].Max(Math.Abs), 0, 0.04f);
            Assert.Equal(0, clip.Samples[^1]);
        });

    [Fact]
    public void The_furnace_loops_without_a_jump_or_a_dip()
    {
        var samples = Clips.Furnace.Samples;
        var usualStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Average();
        // The last 2000 samples followed by the first 2000, as they are heard when the loop comes
        // round.
        float[] seam = [.. samples[^2000..], .. samples[..2000]];

        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 3 * usualStep);
        Assert.InRange(seam.Average(Math.Abs) / samples.Average(Math.Abs), 0.7f, 1.4f);
    }

    [Fact]
    public void The_volume_slider_rises_steadily_from_silence_to_full()
    {
        var mixer = new AudioMixer("level");
        var gains = Enumerable.Range(0, 21).Select(notch =>
        {
            mixer.SetFloat("level", Sounds.VolumeCurve.Evaluate(notch / 20f));
            return mixer.Gain;
        }).ToArray();

        Assert.Equal((0, 1), (gains[0], gains[^1]));
        // Halfway up, the gain is well below a half, so the curve is not a straight line.
        Assert.InRange(gains[10], 0.25f, 0.4f);
        Assert.All(gains.Zip(gains.Skip(1)), pair => Assert.True(pair.First < pair.Second));
    }
}
