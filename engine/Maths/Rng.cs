namespace Tolvane.Engine.Maths;

/// <summary>
/// The random generators of a run, both seeded from the match's seed: the match's own, which the rules draw from,
/// and <see cref="Looks"/>.
/// </summary>
public static class Rng
{
    /// <summary>Sets the looks' seed apart from the match's, so that the two streams do not draw alike.</summary>
    private const int LooksSalt = 0x5f3759df;

    /// <summary>The rules' draws. The static members below draw from it.</summary>
    public static RandomStream Match { get; private set; } = new(0);

    /// <summary>
    /// The draws of what only shows or sounds: particles, shakes, effects, a sound's variant and pitch. A look may
    /// change how often it draws without changing what a seed plays.
    /// </summary>
    public static RandomStream Looks { get; private set; } = new(LooksSalt);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Match.Value;

    /// <inheritdoc cref="RandomStream.InsideUnitCircle"/>
    public static Vector2 InsideUnitCircle => Match.InsideUnitCircle;

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Match.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Match.Range(min, max);

    internal static void Seed(int seed)
    {
        Match = new RandomStream(seed);
        Looks = new RandomStream(seed ^ LooksSalt);
    }
}
