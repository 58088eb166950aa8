namespace Tolvane.Content.Screens.Kit;

/// <summary>The colours and measures that all screens share. Measures are pixels of a 1280 x 720 window.</summary>
internal static class Theme
{
    public const float Margin = 16;
    public const float Gap = 8;

    public const float SmallText = 17;
    public const float BodyText = 21;
    public const float HeadingText = 28;
    public const float TitleText = 44;

    public static Color Raised { get; } = Color.Hex(0x2e414e);

    /// <summary>A chosen tab, or the track of a slider.</summary>
    public static Color Slate { get; } = Color.Hex(0x456274);

    public static Color Well { get; } = Color.Hex(0x17222a);

    /// <summary>What lies behind figures that float over the playfield.</summary>
    public static Color Glass { get; } = Well with { A = 0.8f };

    public static Color Cream { get; } = Color.Hex(0xf6ecd4);

    /// <summary>The local player's name, and the marks that lead back to what it owns.</summary>
    public static Color Own { get; } = Color.Hex(0xffd66b);

    public static Color Muted { get; } = Color.Hex(0x9db1bb);

    public static Color Amber { get; } = Color.Hex(0xf2b441);

    public static Color Green { get; } = Color.Hex(0x7cc75a);

    public static Color Red { get; } = Color.Hex(0xe0604f);

    public static Color Outline { get; } = Color.Hex(0x2b2530);
}
