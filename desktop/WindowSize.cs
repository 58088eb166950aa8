namespace Tolvane.Desktop;

/// <summary>The inner size of the window in pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 160;
    public const int LongestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>The size written as "1280x720", or none if the text is no usable size.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new WindowSize(width, height)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;
}
