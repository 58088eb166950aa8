namespace Tolvane.Engine.Graphics;

/// <summary>What the particles of an emitter look like and how they move.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>How many particles appear the moment the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second until it is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>How far from the emitter they may appear.</summary>
    public float Radius { get; init; }

    /// <summary>The greatest outward speed; the least is half of it.</summary>
    public float Speed { get; init; }

    /// <summary>A velocity that all particles share and keep, such as the wind's.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The greatest spin in degrees a second. Particles that do not spin stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>The longest life in seconds; the shortest is two thirds of it.</summary>
    public float Lifetime { get; init; } = 0.5f;

    public float StartScale { get; init; } = 1;

    public float EndScale { get; init; } = 1;

    public Color Color { get; init; } = Color.White;
}
