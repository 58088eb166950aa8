using System.Runtime.InteropServices;
using Tolvane.Engine;

namespace Tolvane.Content.Effects;

/// <summary>The chips, dust, sparks and flames of the world.</summary>
internal static class Particles
{
    // Every wreck and fall raises dust of one of a few sizes, so each size's style is made once.
    private static readonly PerRun<Dictionary<float, ParticleStyle>> Dusts = new(() => []);

    public static ParticleStyle Fire { get; } = new(Art.Named("flame"))
    {
        Rate = 9,
        Radius = 0.2f,
        Drift = new Vector2(0.1f, 0.7f),
        Lifetime = 0.8f,
        StartScale = 1.3f,
        EndScale = 0.4f,
    };

    public static ParticleStyle Smoke { get; } = new(Art.Named("puff"))
    {
        Burst = 5,
        Radius = 0.15f,
        Speed = 2,
        Spin = 90,
        Lifetime = 0.6f,
        StartScale = 0.5f,
        EndScale = 1.1f,
        Color = Color.Hex(0xf1ece2, 0.75f),
    };

    public static ParticleStyle Sparks { get; } = new(Art.Named("spark"))
    {
        Burst = 5,
        Radius = 0.3f,
        Speed = 7,
        Spin = 300,
        Lifetime = 0.35f,
        StartScale = 0.9f,
        EndScale = 0.4f,
        Color = Color.Hex(0xffe391),
    };

    /// <summary>The flash where a blow lands.</summary>
    public static ParticleStyle Impact { get; } =
        new(Art.Named("impact")) { Burst = 1, Spin = 45, Lifetime = 0.2f, StartScale = 0.75f, EndScale = 1.3f };

    public static ParticleStyle MuzzleFlash { get; } =
        Impact with { StartScale = 1.6f, EndScale = 0.9f, Color = Color.Hex(0xffc870) };

    public static ParticleStyle Crumbs { get; } =
        Chips(0.15f, "chip_berry") with { Burst = 2, Speed = 3.5f, StartScale = 0.6f, EndScale = 0.4f };

    /// <summary>What a hit knocks off a thing of this size.</summary>
    public static ParticleStyle Chips(float radius, params string[] names) => new(Array.ConvertAll(names, Art.Named))
    {
        Burst = 7,
        Radius = radius,
        Speed = 7,
        Spin = 360,
        Lifetime = 0.6f,
        StartScale = 1.25f,
        EndScale = 0.7f,
    };

    /// <summary>A cloud of dust this wide.</summary>
    public static ParticleStyle Dust(float radius) =>
        CollectionsMarshal.GetValueRefOrAddDefault(Dusts.Value, radius, out _) ??= NewDust(radius);

    private static ParticleStyle NewDust(float radius) => Smoke with
    {
        Burst = 10,
        Radius = radius,
        Speed = 3 + (2 * radius),
        StartScale = 0.6f + radius,
        EndScale = 0.8f * radius,
    };

    public static ParticleEmitter Emitter(ParticleStyle style) => new(style) { SortingOrder = DrawOrder.Particles };
}
