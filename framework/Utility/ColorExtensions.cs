namespace Tolvane.Framework.Utility;

/// <summary>Copies of a colour with another opacity.</summary>
public static class ColorExtensions
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };
}
