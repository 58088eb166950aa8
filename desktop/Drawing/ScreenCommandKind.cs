namespace Tolvane.Desktop.Drawing;

/// <summary>Which of the surface's calls a kept command stands for.</summary>
internal enum ScreenCommandKind
{
    Quad,
    Text,
    Clip,
}
