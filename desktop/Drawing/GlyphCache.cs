using System.Buffers.Binary;
using System.Text;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Tolvane.Desktop.Drawing;

/// <summary>The glyphs of one face, kept in a few sizes (of the em) from which all others are scaled.</summary>
internal sealed class GlyphCache : IFontStashRenderer, IDisposable
{
    private const float OutlineWidth = 0.085f;
    private const float MeasuringSize = 1000;
    private const int MostTextures = 4;
    private const int MostEntries = 8000;

    private static readonly int[] StoredSizes = [12, 17, 24, 34, 48, 68, 96, 136, 192];

    private readonly FontSystem _font = new(new FontSystemSettings { GlyphRenderer = GlyphOutline.Render });
    private readonly Dictionary<(Rune Character, int Size, bool Outline), Glyph?> _glyphs = [];
    private readonly Dictionary<Rune, float> _advances = [];
    private readonly SKTypeface _face;
    private readonly SKFont _characters;
    private (Texture2D Texture, Xna.Vector2 Position, Xna.Rectangle Source)? _drawn;

    /// <param name="file">A font file of one face.</param>
    /// <exception cref="InvalidDataException">The file holds no face that can be read.</exception>
    public GlyphCache(GraphicsDevice device, byte[] file)
    {
        GraphicsDevice = device;
        _font.AddFont(file);
        _font.DefaultCharacter = '?';
        _face = SKTypeface.FromStream(new MemoryStream(file)) ?? throw new InvalidDataException("No font face.");
        _characters = new SKFont(_face);

        // The library sizes a face by its line and places it by the top of the line, as the face's own measures of
        // them say. They are kept in ems.
        var lines = _face.GetTableData(FontFile.Tag("hhea"));
        var ascender = BinaryPrimitives.ReadInt16BigEndian(lines.AsSpan(4));
        var descender = BinaryPrimitives.ReadInt16BigEndian(lines.AsSpan(6));
        (LineHeight, Ascent) = ((float)(ascender - descender) / _face.UnitsPerEm, (float)ascender / _face.UnitsPerEm);
    }

    public GraphicsDevice GraphicsDevice { get; }

    private float LineHeight { get; }

    private float Ascent { get; }

    /// <summary>Up to twice the size shown, which keeps a glyph sharp wherever it falls between the pixels.</summary>
    public static int StoredSizeFor(float size)
    {
        var index = StoredSizes.Length - 1;
        while (index > 0 && StoredSizes[index] > 2 * size)
        {
            index--;
        }

        return StoredSizes[index];
    }

    /// <summary>Whether the face has a picture of its own for the character.</summary>
    public bool Has(Rune character) => _characters.GetGlyph(character.Value) != 0;

    /// <summary>How far the character moves the pen at size 1.</summary>
    public float AdvanceOf(Rune character)
    {
        if (!_advances.TryGetValue(character, out var advance))
        {
            var bounds = _font.GetFont(MeasuringSize * LineHeight).TextBounds(character.ToString(), Xna.Vector2.Zero);
            _advances[character] = advance = bounds.X2 / MeasuringSize;
        }

        return advance;
    }

    /// <summary>None for a character that leaves no mark.</summary>
    public Glyph? Find(Rune character, int storedSize, bool outline)
    {
        if (!_glyphs.TryGetValue((character, storedSize, outline), out var glyph))
        {
            _glyphs[(character, storedSize, outline)] = glyph = Render(character, storedSize, outline);
        }

        return glyph;
    }

    /// <summary>Starts afresh if too much has gathered. Only between frames, when no glyph is in use.</summary>
    public void Trim()
    {
        if (_font.Atlases.Count > MostTextures || _glyphs.Count + _advances.Count > MostEntries)
        {
            Clear();
        }
    }

    public void Dispose()
    {
        Clear();
        _font.Dispose();
        _characters.Dispose();
        _face.Dispose();
    }

    void IFontStashRenderer.Draw(
        Texture2D texture,
        Xna.Vector2 pos,
        Xna.Rectangle? src,
        Xna.Color color,
        float rotation,
        Xna.Vector2 scale,
        float depth) => _drawn = (texture, pos, src!.Value);

    private Glyph? Render(Rune character, int size, bool outline)
    {
        // The library tells where it keeps a glyph only by drawing it.
        var margin = outline ? (int)MathF.Ceiling(size * OutlineWidth) : 0;
        var effect = outline ? FontSystemEffect.Stroked : FontSystemEffect.None;
        _drawn = null;
        _font.GetFont(size * LineHeight).DrawText(
            this, character.ToString(), Xna.Vector2.Zero, Xna.Color.White, effect: effect, effectAmount: margin);
        if (_drawn is not var (texture, position, area))
        {
            return null;
        }

        // A pixel of the empty padding is taken along, or the soft edge would be cut off.
        area.Inflate(1, 1);
        var top = MathF.Round(size * Ascent) - position.Y + margin + 1;
        var bounds = new Rect(position.X - margin - 1, top - area.Height, area.Width, area.Height);
        var whole = new Vector2(texture.Width, texture.Height);
        return new Glyph(
            texture,
            Rect.Between(new Vector2(area.Left, area.Bottom) / whole, new Vector2(area.Right, area.Top) / whole),
            Rect.Between(bounds.Min / size, bounds.Max / size));
    }

    private void Clear()
    {
        _font.Atlases.ForEach(atlas => atlas.Texture?.Dispose());
        _font.Reset();
        _glyphs.Clear();
        _advances.Clear();
    }
}
