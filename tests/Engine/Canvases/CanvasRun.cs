using Tolvane.Engine.Canvas;

namespace Tolvane.Tests.Engine.Canvases;

/// <summary>A run with one scaled canvas, at a screen size where a unit of layout is a pixel.</summary>
public abstract class CanvasRun : TestRun
{
    protected CanvasRun() => Root.With(new LayoutRect(), new Canvas(), new CanvasScaler(), new HitTester()).Spawn();

    protected SceneObject Root { get; } = new("root");

    protected RecordingSurface Surface { get; } = new();

    /// <summary>Adds an object that covers an area, counted from its parent's lower-left corner.</summary>
    protected static SceneObject Place(SceneObject parent, Rect area, params Component[] components) =>
        new SceneObject("box").With(LayoutRect.At(Vector2.Zero, area.Min, area.Size)).With(components).Spawn(parent);

    /// <summary>Presses at the first point, passes through the others and lets go at the last.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Input.PressPointer(points[0]);
        Array.ForEach(points, point => Input.MovePointer(point));
        Input.ReleasePointer(points[^1]);
        Step(2);
    }
}
