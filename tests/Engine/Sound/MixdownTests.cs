/*
 * Renders sounds into a buffer and judges the mix by its samples. The constructor spawns a camera
 * as the listener, Play puts a source at a distance from it, and Record runs frames and returns
 * stereo samples with the left side in X and the right in Y. Mixdown and mixer are shared within a
 * test, so sounds still playing carry over into the next recording.
 */
using Tolvane.Engine.Sound;

namespace Tolvane.Tests.Engine.Sound;

public sealed class MixdownTests : TestRun
{
    private const int SamplesPerFrame = AudioClip.SampleRate / Clock.FramesPerSecond;

    // A constant level makes every gain, and every jump in one, plain to see.
    private static readonly AudioClip Level = new(0.5f, () => [.. Enumerable.Repeat(0.5f, 22050)]);

    private readonly Mixdown _mixdown = new();
    private readonly AudioMixer _mixer = new("level");

    /// <summary>
    /// Stands away from the origin, so a test can leave the sounds about 112 units behind by moving
    /// the camera to zero.
    /// </summary>
    public MixdownTests() => new SceneObject("camera") { Position = new Vector2(100, 50) }.With(new Camera()).Spawn();

    [Fact]
    public void A_far_sound_is_quieter_and_on_its_side()
    {
        // Each call records 0.6 seconds of a clip that lasts 0.5, so one sound is over before the
        // next is played. At a distance of 21 nothing is left to hear.
        var (near, right, left, beyond) = (HeardFrom(0), HeardFrom(6), HeardFrom(-12), HeardFrom(21));

        Assert.Equal(new Vector2(0.5f), near);
        Assert.True(right.Y > 1.5f * right.X && left.X > 1.5f * left.Y);
        Assert.True(near.Length() > right.Length() && right.Length() > left.Length());
        Assert.Equal(Vector2.Zero, beyond);
    }

    [Fact]
    public void A_slowed_one_shot_plays_out_unchanged_while_its_source_is_put_to_other_use()
    {
        var source = Play(x: 6);
        // Half the pitch stretches the clip to one second. The recordings end at 0.5, 0.95 and
        // 1.05 seconds, so the last falls just after its end. The second play has no volume and
        // adds nothing.
        source.Pitch = 0.5f;
        var first = Record(0.5)[^1];

        (source.SpatialBlend, source.Volume, source.Pitch) = (0, 0, 1);
        source.Play();

        Assert.NotEqual(Vector2.Zero, first);
        Assert.Equal(first, Record(0.45)[^1]);
        Assert.Equal(Vector2.Zero, Record(0.1)[^1]);
    }

    [Fact]
    public void A_crowd_stays_under_full_scale_and_the_level_recovers()
    {
        for (var i = 0; i < 200; i++)
        {
            Play(x: (i % 9) - 4);
        }

        Assert.InRange(Record(2).Max(sample => Math.Max(sample.X, sample.Y)), 0.8f, 0.95f);
        // A single sound after the crowd has to come out at its plain 0.5 again.
        Assert.Equal(0.5f, HeardFrom(0).X, 0.001f);
    }

    [Theory]
    [InlineData("stopped", 0)]
    [InlineData("destroyed", 0)]
    [InlineData("left behind", 0)]
    [InlineData("muted", 0)]
    [InlineData("turned down", 0.1f)]
    public void A_loop_follows_its_source_without_a_click(string change, float level)
    {
        var source = Play(x: 0, loop: true);
        // Long enough for the clip to wrap around twice, so the search for jumps covers the loop's
        // seams too.
        var before = Record(1.2);

        Action apply = change switch
        {
            "stopped" => source.Stop,
            "destroyed" => source.Object.Destroy,
            "left behind" => () => Camera.Main!.Object.Position = Vector2.Zero,
            "muted" => () => _mixer.SetFloat("level", AudioMixer.Silence),
            _ => () => source.Volume = 0.2f,
        };
        apply();
        // Joins both recordings, so that the moment of the change lies inside the samples
        // compared. Turned down, the level is 0.5 * 0.2 = 0.1.
        Vector2[] whole = [.. before, .. Record(0.2)];

        Assert.Equal(0.5f, before[^1].X, 0.001f);
        Assert.Equal(level, whole[^1].X, 0.0001f);
        Assert.InRange(whole.Zip(whole.Skip(1), Vector2.Distance).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_loop_is_heard_again_when_the_listener_comes_back()
    {
        var source = Play(x: 0, loop: true);
        Record(0.1);
        Camera.Main!.Object.Position = Vector2.Zero;
        Record(0.5);

        Camera.Main.Object.Position = source.Object.Position;

        Assert.Equal(0.5f, Record(0.2)[^1].X, 0.001f);
    }

    private Vector2 HeardFrom(float x)
    {
        Play(x);
        // Sample 1000 lies past the sound's beginning and well before the clip's end at 22050.
        return Record(0.6)[1000];
    }

    private AudioSource Play(float x, bool loop = false)
    {
        var source = new AudioSource(_mixer) { Clip = Level, Loop = loop, SpatialBlend = 1 };
        new SceneObject("sound") { Position = new Vector2(100 + x, 50) }.With(source).Spawn();
        source.Play();
        return source;
    }

    private Vector2[] Record(double seconds)
    {
        // Rounds to whole frames, with two floats for each sample.
        var stereo = new float[(int)Math.Round(seconds * Clock.FramesPerSecond) * SamplesPerFrame * 2];
        for (var start = 0; start < stereo.Length; start += SamplesPerFrame * 2)
        {
            // Step, Listen and Fill go together once per frame, so a slice of the buffer reflects
            // the state which that frame left.
            Step();
            _mixdown.Listen();
            _mixdown.Fill(stereo.AsSpan(start, SamplesPerFrame * 2));
        }

        return [.. stereo.Chunk(2).Select(pair => new Vector2(pair))];
    }
}
