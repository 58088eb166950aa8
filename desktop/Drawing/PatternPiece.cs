namespace Tolvane.Desktop.Drawing;

/// <summary>
/// A block of whole pixels of the window, from the lower left, and the block of a pattern's picture that fills it.
/// The picture counts its rows from the top, so that the source runs from <see cref="SourceY0"/> down to
/// <see cref="SourceY1"/> while the window runs up.
/// </summary>
internal readonly record struct PatternPiece(
    int SourceX0, int SourceY0, int SourceX1, int SourceY1, int X0, int Y0, int X1, int Y1);
