using System.Text;
using SkiaSharp;

namespace Tolvane.Desktop.Drawing;

/// <summary>Finds, through the drawing library's font manager, a face of the system that has a character.</summary>
internal static class SystemFaces
{
    /// <summary>The font file of a face that draws the character, or none if the system has no such face.</summary>
    public static byte[]? For(Rune character)
    {
        using var face = SKFontManager.Default.MatchCharacter(character.Value);
        using var font = face is null ? null : new SKFont(face);

        // A face of coloured pictures, as emoji often come in, has no outlines to draw.
        if (face is null || font!.GetGlyph(character.Value) == 0 || !HasOutlines(face))
        {
            return null;
        }

        using var stream = face.OpenStream(out var index);
        using var file = SKData.Create(stream);
        return FontFile.Face(file.ToArray(), index);
    }

    private static bool HasOutlines(SKTypeface face) =>
        face.GetTableSize(FontFile.Tag("glyf")) > 0 || face.GetTableSize(FontFile.Tag("CFF ")) > 0;
}
