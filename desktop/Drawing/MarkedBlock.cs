namespace Tolvane.Desktop.Drawing;

/// <summary>A block of whole tiles that are all marked with the same value.</summary>
internal readonly record struct MarkedBlock(PixelBlock Block, uint Value);
