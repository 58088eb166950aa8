namespace Tolvane.Desktop.Drawing;

/// <summary>How a frame's calls to draw on the screen compare with those before.</summary>
internal enum ScreenChange
{
    /// <summary>The kept picture shows them.</summary>
    Shown,

    /// <summary>They are the last frame's, which the picture does not show yet: they are drawn, and kept after the frame.</summary>
    Settled,

    /// <summary>They differ from the last frame's, and may well change again: they are drawn as they are.</summary>
    Moving,
}
