namespace Tolvane.Engine.Canvas;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>It is stretched, apart from its frame.</summary>
    Stretch,

    /// <summary>It keeps its shape and is shown whole.</summary>
    Contain,

    /// <summary>It keeps its shape and is cropped so as to leave no gap.</summary>
    Cover,
}
