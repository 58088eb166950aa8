using System.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>
/// Sets lines of text in the game's own face, and each character that it lacks in a face of the system that has it.
/// A line's width is in exact proportion to its size.
/// </summary>
internal sealed class Typeface(GraphicsDevice device, string resource) : IDisposable
{
    /// <summary>How far the baseline lies below the middle of a capital, as a share of the size.</summary>
    private const float BaselineDrop = 0.357f;

    /// <summary>The game's own face first; it also shows the placeholder for what no face has.</summary>
    private readonly List<GlyphCache> _faces = [new(device, OwnFace(resource))];
    private readonly Dictionary<Rune, GlyphCache> _faceOf = [];

    public float Measure(string text, float size)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            var shown = Shown(character);
            width += FaceOf(shown).AdvanceOf(shown);
        }

        return width * size;
    }

    public void Draw(QuadBatch batch, string text, Vector2 leftMiddle, float size, Color color, bool asOutline)
    {
        if (!(size >= 1 && color.A > 0))
        {
            return;
        }

        var storedSize = GlyphCache.StoredSizeFor(size);
        var pen = leftMiddle with { Y = leftMiddle.Y - (BaselineDrop * size) };
        foreach (var character in text.EnumerateRunes())
        {
            var isInWindow = pen.X > -2 * size && pen.X < device.Viewport.Width + size;
            var (shown, face) = (Shown(character), FaceOf(Shown(character)));
            if (isInWindow && face.Find(shown, storedSize, asOutline) is { } glyph)
            {
                var (corner, extent) = (pen + (glyph.Bounds.Min * size), glyph.Bounds.Size * size);
                var placement = new Matrix3x2(extent.X, 0, 0, extent.Y, corner.X, corner.Y);
                batch.Add(glyph.Texture, SamplerState.LinearClamp, glyph.Source, Corners.Of(placement), color);
            }

            pen.X += face.AdvanceOf(shown) * size;
        }
    }

    /// <inheritdoc cref="GlyphCache.Trim"/>
    public void Trim() => _faces.ForEach(face => face.Trim());

    public void Dispose() => _faces.ForEach(face => face.Dispose());

    private static byte[] OwnFace(string resource)
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        using var copy = new MemoryStream();
        file.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>The first face that has the character; a face of the system is taken in when none has it yet.</summary>
    private GlyphCache FaceOf(Rune character)
    {
        if (!_faceOf.TryGetValue(character, out var face))
        {
            face = _faces.Find(known => known.Has(character)) ?? SystemFace(character);
            _faceOf[character] = face ??= _faces[0];
        }

        return face;
    }

    private GlyphCache? SystemFace(Rune character)
    {
        try
        {
            if (SystemFaces.For(character) is not { } file)
            {
                return null;
            }

            var face = new GlyphCache(device, file);
            _faces.Add(face);
            return face;
        }
        catch (Exception failure)
        {
            // The font reader reports a face that it cannot read as a plain exception.
            Log.Info($"A font face of the system for U+{character.Value:X4} could not be read: {failure.Message}");
            return null;
        }
    }

    private static Rune Shown(Rune character) => Rune.IsControl(character) ? new Rune(' ') : character;
}
