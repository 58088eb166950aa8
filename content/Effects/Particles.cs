namespace Tolvane.Content.Effects;

/// <summary>The chips, dust, sparks and flames of the world.</summary>
internal static class Particles
{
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
        Burst = 6,
        Radius = 0.3f,
        Speed = 5,
        Spin = 300,
        Lifetime = 0.35f,
        StartScale = 1.2f,
        EndScale = 0.4f,
        Color = Color.Hex(0xffe391),
    };

    /// <summary>What a hit knocks off a thing of this size.</summary>
    public static ParticleStyle Chips(float radius, params string[] drawings) => new(Array.ConvertAll(drawings, Art.Named))
    {
        Burst = 6,
        Radius = radius,
        Speed = 5.5f,
        Spin = 360,
        Lifetime = 0.55f,
        EndScale = 0.7f,
    };

    /// <summary>A cloud of dust this wide.</summary>
    public static ParticleStyle Dust(float radius) =>
        Smoke with { Burst = 12, Radius = radius * 0.8f, Speed = 3, Lifetime = 0.75f, StartScale = 1.5f * radius, EndScale = 2.2f * radius };

    public static ParticleEmitter Emitter(ParticleStyle style) => new(style) { SortingOrder = DrawOrder.Particles };

    /// <summary>An object that gives off one burst of each style and then goes.</summary>
    public static Template Burst(params ParticleStyle[] styles) => new(() => new SceneObject("Burst")
        .With([.. styles.Select(style => new ParticleEmitter(style) { SortingOrder = DrawOrder.Particles, PlaysOnStart = true })])
        .With(new Fleeting(styles.Max(style => style.Lifetime))));
}
