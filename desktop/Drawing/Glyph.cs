using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>A character's picture: where it is on its texture, and what it covers from the pen at size 1.</summary>
internal sealed record Glyph(Texture2D Texture, Rect Source, Rect Bounds);
