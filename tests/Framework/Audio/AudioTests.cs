/*
 * Checks the audio system against simulated time: volume in decibels, the pool of sources,
 * positional sounds and loops. The constructor loads the system and sets up two scenes, whose
 * cameras stand at x 0 and 100, but leaves the system uninitialized. A test calls Start when it
 * needs the system running, then plays clips and steps the clock; HalfSecond lasts 30 frames at
 * normal pitch.
 */
using Tolvane.Engine.Sound;
using Tolvane.Framework.Audio;

namespace Tolvane.Tests.Framework.Audio;

public sealed class AudioTests : TestRun
{
    private static readonly AudioClip HalfSecond = new(0.5f, () => []);

    private readonly AudioMixer _mixer = new(AudioSystem.MasterVolume);
    private readonly FloatVariable _volume = new();
    private readonly AudioSystem _system;

    public AudioTests()
    {
        var sources = new Template<AudioSource>(() => new SceneObject("source").With(new AudioSource(_mixer)));
        // The curve is linear from -80 at volume 0 to 0 at volume 1, so 0.5 gives -40 and 0.75
        // gives -20.
        _system = new AudioSystem(_mixer, _volume, sources, new Curve((0, -80), (1, 0)));
        Assets.Load(_system);
        Scene.Begin(() => [CameraAt(0)], () => [CameraAt(100)]);
    }

    [Fact]
    public void The_mixer_follows_the_volume_from_the_start_up_on()
    {
        _volume.Value = 0.5f;
        Assert.Equal(0, _mixer.Decibels);

        Start();
        Assert.Equal(-40, _mixer.Decibels);

        _volume.Value = 0.75f;
        Assert.Equal(-20, _mixer.Decibels);
    }

    [Fact]
    public void The_pool_grows_for_a_sixth_sound_and_gets_its_sources_back_when_the_clips_end()
    {
        var sound = new AudioDataSimple(new ClipData(HalfSecond));
        Start();

        for (var i = 0; i < 6; i++)
        {
            sound.Play();
        }

        // At frame 29 the six sounds still play, so a seventh needs another source. One frame
        // later the six end, and the eighth sound must reuse a source: the total stays 7.
        Step(29);
        sound.Play();
        Assert.Equal(7, AudioSource.All.Count(source => source is { IsPlaying: true, Volume: 1, Pitch: 1 }));
        Step();
        sound.Play();
        Assert.Equal(7, AudioSource.All.Count);
    }

    [Fact]
    public void A_positional_sound_plays_up_to_its_distance_from_the_camera_of_the_current_scene()
    {
        var never = new ClipDataWithRandom(new AudioClip(1, () => []), weight: 0);
        // The clip of weight 0 must not be picked, and ranges with equal ends make the volume 0.2
        // and the pitch 2 certain.
        var sound = new AudioDataSpatial([never, new(HalfSecond, 1, new(0.2f, 0.2f), new(2, 2))], 2, 10);
        Start();
        Assert.Null(sound.Play(new Vector2(110, 0)));
        Scene.Load(1);
        Step();

        // Seen from the second camera, at 100, the limit of 10 is inclusive: 110 plays and 110.01
        // does not.
        Assert.Null(sound.Play(new Vector2(110.01f, 0)));
        var source = sound.Play(new Vector2(110, 0))!;

        Assert.Equal((true, HalfSecond, 0.2f, 2), (source.IsRunning, source.Clip, source.Volume, source.Pitch));
        Assert.Equal((1, 2, 10), (source.SpatialBlend, source.MinDistance, source.MaxDistance));
        // The source takes over the camera's depth of -10.
        Assert.Equal(new Vector3(110, 0, -10), source.Object.Position3D);
        Pass(0.5);
        Assert.Equal(0, source.SpatialBlend);
    }

    [Fact]
    public void A_loop_plays_at_any_distance_until_it_is_stopped()
    {
        var loop = new AudioDataSpatialLoop(new ClipData(HalfSecond), 2, 10);
        Start();

        var source = loop.Play(new Vector2(500, 0));
        // Two seconds are four lengths of the clip, so it plays on only by looping, and the pool
        // must not hand its source out meanwhile.
        Pass(2);
        Assert.True(source.IsPlaying);
        Assert.NotSame(source, _system.GetAudioSource());
        loop.Stop(source);

        Assert.Equal((false, false, 0), (source.IsPlaying, source.Loop, source.SpatialBlend));
        // A stopped source is the next one handed out, with its loop and spatial settings cleared.
        Assert.Same(source, _system.GetAudioSource());
    }

    private static SceneObject CameraAt(float x) =>
        new SceneObject("camera") { Position3D = new Vector3(x, 0, -10) }.With(new Camera());

    private void Start() => _system.InitializeBase().Forget();
}
