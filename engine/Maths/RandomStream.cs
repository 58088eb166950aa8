using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Engine.Maths;

/// <summary>A seeded sequence of random draws: the same seed gives the same draws.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The one place that the game's code reaches the generator.")]
public sealed class RandomStream(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>A float from 0 to 1, both ends included.</summary>
    public float Value => _random.Next(Steps + 1) / (float)Steps;

    /// <summary>A point drawn uniformly inside the unit circle.</summary>
    public Vector2 InsideUnitCircle => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => min + (Value * (max - min));

    /// <summary>
    /// An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its
    /// minimum.
    /// </summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;
}
