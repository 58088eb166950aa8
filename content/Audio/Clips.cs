using static Tolvane.Content.Audio.Envelope;
using static Tolvane.Content.Audio.Mastering;

namespace Tolvane.Content.Audio;

/// <summary>The recipe of every sound. <see cref="Sounds"/> says how loud each is and how far it carries.</summary>
public static class Clips
{
    /// <summary>A fingertip on a small wooden tile.</summary>
    public static AudioClip Click { get; } = OneShot("click", 0.09f, synth => synth
        .Ring(1, Material.Wood, 780, Struck(0.06f))
        .Thump(0.4f, 420, 260, Struck(0.05f))
        .Air(0.25f, 3200, 2400, 1.5f, Struck(0.012f)));

    /// <summary>Two taps of a mallet, answered by a rising major chord.</summary>
    public static AudioClip Craft { get; } = OneShot("craft", 0.9f, synth => synth
        .Ring(0.9f, Material.Wood, 310, Struck(0.11f))
        .Air(0.4f, 2200, 1400, 1, Struck(0.025f))
        .Ring(0.8f, Material.Wood, 350, Struck(0.11f, delay: 0.09f))
        .Air(0.35f, 2400, 1500, 1, Struck(0.025f, delay: 0.09f))
        .Ring(0.5f, Material.TunedBar, 587.3f, new(0.003f, 0.5f, Delay: 0.18f))
        .Ring(0.5f, Material.TunedBar, 740, new(0.003f, 0.5f, Delay: 0.25f))
        .Ring(0.55f, Material.TunedBar, 880, new(0.003f, 0.65f, Delay: 0.32f))
        .Echo(0.15f, 0.11f, 2000));

    /// <summary>A broad whoosh that rises as the blade comes round and falls as it passes.</summary>
    public static IReadOnlyList<AudioClip> Swing { get; } = Variants("swing", 4, 0.3f, synth => synth
        .Air(0.7f, synth.About(350), 2400, 2.2f, new(0.085f, 0.12f))
        .Air(1, synth.About(1700), 260, 2.5f, new(0.06f, 0.26f, Delay: 0.045f))
        .Air(0.35f, 260, 160, 1.5f, new(0.1f, 0.2f)));

    /// <summary>A narrow, quick zip that only rises, and the shaft stopping in the hand.</summary>
    public static IReadOnlyList<AudioClip> Thrust { get; } = Variants("thrust", 3, 0.2f, synth => synth
        .Air(1, synth.About(750), 5200, 4, new(0.055f, 0.12f))
        .Air(0.45f, 380, 900, 1.5f, new(0.03f, 0.14f))
        .Ring(0.25f, Material.Wood, synth.About(210), new(0.004f, 0.09f, Delay: 0.07f)));

    /// <summary>A sleeve's low flap. It also plays when the fist meets nothing, so it holds no impact.</summary>
    public static IReadOnlyList<AudioClip> Punch { get; } = Variants("punch", 4, 0.18f, synth => synth
        .Air(1, synth.About(750), 200, 1.6f, new(0.03f, 0.15f))
        .Air(0.2f, 2000, 1000, 1, new(0.018f, 0.07f))
        .Thump(0.25f, synth.About(230), 120, new(0.025f, 0.1f)));

    /// <summary>The string's snap and hum, and the arrow hissing away.</summary>
    public static IReadOnlyList<AudioClip> Bow { get; } = Variants("bow", 3, 0.42f, synth => synth
        .Air(0.5f, 2400, 1400, 1.2f, Struck(0.025f))
        .Ring(0.5f, Material.Wood, synth.About(420), Struck(0.06f))
        .Ring(1, Material.Cord, synth.About(175), new(0.002f, 0.42f))
        .Air(0.3f, synth.About(3800), 1300, 4, new(0.04f, 0.36f, Delay: 0.015f)));

    /// <summary>A hollow knock with a few splinters.</summary>
    public static IReadOnlyList<AudioClip> HitWood { get; } = Variants("hit_wood", 4, 0.26f, synth => synth
        .Ring(1, Material.Wood, synth.About(270), Struck(0.27f))
        .Thump(0.45f, 210, synth.About(110), Struck(0.12f))
        .Air(0.7f, synth.About(1700), 700, 1.1f, Struck(0.06f))
        .Grains(0.25f, 6, 1300, 3200, Struck(0.16f, delay: 0.015f)));

    /// <summary>A hard, bright chink and falling grit.</summary>
    public static IReadOnlyList<AudioClip> HitStone { get; } = Variants("hit_stone", 4, 0.3f, synth => synth
        .Ring(0.8f, Material.Stone, synth.About(1250), Struck(0.26f))
        .Air(0.8f, 3400, 1800, 0.9f, Struck(0.045f))
        .Air(0.5f, synth.About(650), 400, 1.5f, Struck(0.17f))
        .Thump(0.4f, 260, 140, Struck(0.07f))
        .Grains(0.3f, 12, 1800, 5200, Struck(0.34f, delay: 0.03f)));

    /// <summary>Shaken leaves and a snapping twig.</summary>
    public static IReadOnlyList<AudioClip> HitBush { get; } = Variants("hit_bush", 4, 0.36f, synth => synth
        .Air(0.7f, synth.About(3200), 1900, 0.8f, new(0.015f, 0.34f))
        .Air(0.35f, 2400, 3600, 1, new(0.04f, 0.24f, Delay: synth.About(0.07f)))
        .Grains(0.7f, 40, 1600, 5600, new(0.02f, 0.42f))
        .Air(0.5f, 420, 240, 1.2f, new(0.008f, 0.14f))
        .Ring(0.25f, Material.Wood, synth.About(900), Struck(0.035f, delay: 0.02f)));

    /// <summary>A light smack and somebody else's "ah".</summary>
    public static IReadOnlyList<AudioClip> Hurt { get; } = Variants("hurt", 4, 0.28f, synth => synth
        .Air(0.7f, 1500, 600, 1, Struck(0.06f))
        .Thump(0.7f, 250, 120, Struck(0.1f))
        .Cry(1, synth.About(330), 210, (synth.About(760), 1350), new(0.025f, 0.32f, Delay: 0.015f)));

    /// <summary>A heavy blow felt from within and a low "oof", to be told from the others in any fight.</summary>
    public static IReadOnlyList<AudioClip> HurtLocal { get; } = Variants("hurt_local", 3, 0.42f, synth => synth
        .Air(0.7f, 1100, 300, 1, Struck(0.11f))
        .Thump(0.8f, 190, 62, new(0.002f, 0.3f))
        .Cry(1, synth.About(205), 115, (synth.About(520), 950), new(0.03f, 0.48f, Delay: 0.02f))
        .Air(0.1f, 1700, 1200, 0.8f, new(0.06f, 0.2f, Delay: 0.11f)));

    /// <summary>Heel, then toe, on grass.</summary>
    public static IReadOnlyList<AudioClip> Footstep { get; } = Variants("footstep", 6, 0.16f, synth => synth
        .Air(1, synth.About(280), 150, 1.2f, new(0.006f, 0.1f))
        .Air(0.3f, synth.About(1100), 700, 0.8f, new(0.015f, 0.1f, Delay: synth.About(0.025f)))
        .Grains(0.16f, 9, 1600, 4200, new(0.02f, 0.14f)));

    /// <summary>A crack, a boom, and its roll into the distance.</summary>
    public static IReadOnlyList<AudioClip> Cannon { get; } = Variants("cannon", 3, 1.2f, synth => synth
        .Air(0.7f, 2400, 600, 0.6f, Struck(0.1f))
        .Thump(0.8f, synth.About(170), 48, new(0.002f, 0.7f))
        .Air(1, synth.About(620), 90, 0.8f, new(0.004f, 1.05f))
        .Air(0.35f, 260, 80, 1, new(0.12f, 1.6f))
        .Echo(0.2f, synth.About(0.19f), 600));

    /// <summary>A soft roar with crackling wood.</summary>
    public static AudioClip Furnace { get; } = Loop("furnace", 4, synth => synth
        .Flame(0.45f, 150, flickers: 1.3f)
        .Flame(0.15f, 650, flickers: 3.1f)
        .Sparks(1, perSecond: 14));

    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Click, Craft, .. Swing, .. Thrust, .. Punch, .. Bow, .. HitWood, .. HitStone, .. HitBush,
        .. Hurt, .. HurtLocal, .. Footstep, .. Cannon, Furnace,
    ];
}
