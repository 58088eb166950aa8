using System.Runtime.CompilerServices;

namespace Tolvane.Content.Audio;

/// <summary>The sound assets of one run: how loud each is, how far its pitch strays and how far it carries.</summary>
public sealed class Sounds
{
    /// <summary>The volume slider in decibels. Halfway is 10 dB down, which sounds half as loud.</summary>
    public static Curve VolumeCurve { get; } = new(
        (0, AudioMixer.Silence), (0.02f, -54), (0.0625f, -40), (0.125f, -30), (0.25f, -20), (0.5f, -10), (1, 0));

    public AudioDataSimple Click { get; } =
        new(new ClipData(Clips.Click, new Interval(0.45f, 0.5f), Around(0.03f))) { Name = nameof(Click) };

    public AudioDataSimple Craft { get; } =
        new(new ClipData(Clips.Craft, new Interval(0.55f, 0.55f))) { Name = nameof(Craft) };

    public AudioDataSpatial Swing { get; } = Placed(Clips.Swing, volume: 0.33f, pitchSpread: 0.1f, reach: 14);

    public AudioDataSpatial Thrust { get; } = Placed(Clips.Thrust, volume: 0.33f, pitchSpread: 0.08f, reach: 14);

    public AudioDataSpatial Punch { get; } = Placed(Clips.Punch, volume: 0.38f, pitchSpread: 0.12f, reach: 14);

    public AudioDataSpatial Bow { get; } = Placed(Clips.Bow, volume: 0.6f, pitchSpread: 0.06f, reach: 18);

    public AudioDataSpatial HitWood { get; } = Placed(Clips.HitWood, volume: 0.7f, pitchSpread: 0.08f, reach: 17);

    public AudioDataSpatial HitStone { get; } = Placed(Clips.HitStone, volume: 0.62f, pitchSpread: 0.07f, reach: 17);

    public AudioDataSpatial HitBush { get; } = Placed(Clips.HitBush, volume: 0.42f, pitchSpread: 0.12f, reach: 14);

    public AudioDataSpatial Hurt { get; } = Placed(Clips.Hurt, volume: 0.6f, pitchSpread: 0.1f, reach: 18);

    public AudioDataSpatial HurtLocal { get; } = Placed(Clips.HurtLocal, volume: 0.9f, pitchSpread: 0.04f, reach: 18);

    public AudioDataSpatial Footstep { get; } = Placed(Clips.Footstep, volume: 0.14f, pitchSpread: 0.1f, reach: 10);

    public AudioDataSpatial Cannon { get; } = Placed(Clips.Cannon, volume: 1, pitchSpread: 0.06f, reach: 24);

    /// <summary>The spread of pitch keeps furnaces that were lit together from crackling in step.</summary>
    public AudioDataSpatialLoop Furnace { get; } =
        new(new ClipData(Clips.Furnace, new Interval(0.3f, 0.35f), Around(0.06f)), minDistance: 2, maxDistance: 10)
        {
            Name = nameof(Furnace),
        };

    public DataAsset[] All =>
    [
        Click, Craft, Swing, Thrust, Punch, Bow, HitWood, HitStone, HitBush, Hurt, HurtLocal, Footstep, Cannon, Furnace,
    ];

    /// <summary>A sound that is at full volume within arm's length and has faded away at its reach.</summary>
    private static AudioDataSpatial Placed(
        IReadOnlyList<AudioClip> variants, float volume, float pitchSpread, float reach,
        [CallerMemberName] string name = "")
    {
        var volumes = new Interval(0.85f * volume, volume);
        ClipDataWithRandom[] clips =
            [.. variants.Select(clip => new ClipDataWithRandom(clip, weight: 1, volumes, Around(pitchSpread)))];
        return new AudioDataSpatial(clips, minDistance: 3, maxDistance: reach) { Name = name };
    }

    private static Interval Around(float pitchSpread) => new(1 - pitchSpread, 1 + pitchSpread);
}
