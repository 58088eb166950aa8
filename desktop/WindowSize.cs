namespace Tolvane.Desktop;

/// <summary>The inner size of the window in pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public const int LongestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>The smallest size at which every screen still holds: below it, text is cut off or overlaps.</summary>
    public static WindowSize Smallest => new(800, 450);

    /// <summary>The size written as "1280x720", raised to <see cref="Smallest"/>; none if the text is no size.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new WindowSize(Math.Max(width, Smallest.Width), Math.Max(height, Smallest.Height))
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is > 0 and <= LongestSide ? side : null;
}
