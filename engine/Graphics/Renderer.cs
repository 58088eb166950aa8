/*
 * Paints a frame in layers: background, world graphics, debug lines, then canvases on top. Without
 * a camera the screen is cleared to black and only the canvases are drawn. World graphics are
 * first culled against the camera's view, then sorted and drawn.
 */
using Tolvane.Engine.Canvas;

namespace Tolvane.Engine.Graphics;

/// <summary>Draws what the engine holds onto the host's surface. Drawing changes nothing in the game.</summary>
public sealed class Renderer(IDrawSurface surface)
{
    /// <summary>
    /// Reused by every frame and empty between them.
    /// </summary>
    private readonly List<(int Order, int Index, WorldGraphic Graphic)> _visible = [];
    private readonly DisplayList _canvases = new();

    public void Draw()
    {
        var camera = Camera.Main;
        surface.Clear(camera?.Background ?? Color.Black);
        if (camera is not null)
        {
            DrawWorld(camera);
            DebugDraw.Draw(surface, camera);
        }

        _canvases.Draw(surface);
    }

    private void DrawWorld(Camera camera)
    {
        var view = camera.View;
        foreach (var graphic in WorldGraphic.All)
        {
            if (graphic.Touches(view))
            {
                _visible.Add((graphic.SortingOrder, _visible.Count, graphic));
            }
        }

        // List.Sort is not stable, so the index breaks ties; otherwise graphics of equal order
        // could swap places and flicker.
        _visible.Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));
        var worldToScreen = camera.WorldToScreenMatrix;
        foreach (var (_, _, graphic) in _visible)
        {
            graphic.Draw(surface, worldToScreen);
        }

        _visible.Clear();
    }
}
