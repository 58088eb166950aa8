namespace Tolvane.Desktop.Drawing;

/// <summary>
/// A sheet on the graphics card as two textures: its full size alone, and its halvings with their own levels. The full
/// size alone is read without choosing a level, which a software rasteriser does many times faster.
/// </summary>
internal sealed class SheetTextures(ArtTexture fullSize, ArtTexture halvings) : IDisposable
{
    public ArtTexture FullSize => fullSize;

    /// <summary>The sheet's second level and those below it.</summary>
    public ArtTexture Halvings => halvings;

    public void Dispose()
    {
        fullSize.Dispose();
        halvings.Dispose();
    }
}
