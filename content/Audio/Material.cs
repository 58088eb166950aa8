namespace Tolvane.Content.Audio;

/// <summary>How a body rings: each mode's frequency, level and lifetime as multiples of the lowest one's.</summary>
internal sealed record Material(params (float Ratio, float Level, float Life)[] Modes)
{
    public static Material Wood { get; } =
        new((1, 1, 1), (1.58f, 0.7f, 0.8f), (2.41f, 0.55f, 0.55f), (3.7f, 0.3f, 0.4f), (5.3f, 0.15f, 0.25f));

    public static Material Stone { get; } =
        new((1, 1, 0.8f), (1.37f, 0.7f, 1), (1.93f, 0.6f, 0.7f), (2.66f, 0.4f, 0.6f), (3.51f, 0.2f, 0.4f));

    /// <summary>A wooden bar carved to sound a clear note.</summary>
    public static Material TunedBar { get; } = new((1, 1, 1), (2, 0.12f, 0.6f), (4, 0.25f, 0.3f), (9.2f, 0.05f, 0.1f));

    public static Material Cord { get; } =
        new((1, 1, 1), (2, 0.8f, 0.8f), (3.01f, 0.6f, 0.6f), (4.03f, 0.4f, 0.5f), (6.08f, 0.25f, 0.35f));
}
