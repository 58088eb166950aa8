using Tolvane.Engine.Graphics;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>Scales the outermost canvas so that its reference resolution just fits inside the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
}
