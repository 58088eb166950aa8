/*
 * Works out afresh, for each drawing and each pixel tested, which graphics the canvases show and
 * in what order. Gather walks down from each root canvas, hands placement and Layer from parent to
 * child, and sorts the entries it finds. Draw goes through them forwards and Hit backwards, so
 * what is painted last is hit first. Both refill the same list, so neither may run inside the
 * other.
 */
using Tolvane.Engine.Graphics;
using Tolvane.Engine.Maths;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>The graphics that the canvases show at this moment, from back to front.</summary>
internal sealed class DisplayList
{
    private readonly List<Entry> _entries = [];

    public void Draw(IDrawSurface surface)
    {
        Gather(includeWorld: true);
        Rect? clip = null;
        var onScreen = false;
        foreach (var (graphic, placement, layer, _) in _entries)
        {
            if (graphic.Color.A <= 0)
            {
                continue;
            }

            // World entries sort ahead of screen ones, so this happens at most once. A clip left
            // over from the world is lifted before the switch, and the next test sets the screen
            // entry's own.
            if (layer.Space == CanvasSpace.Screen && !onScreen)
            {
                onScreen = true;
                if (clip is not null)
                {
                    surface.Clip(clip = null);
                }

                surface.BeginScreen();
            }

            if (layer.Clip != clip)
            {
                surface.Clip(clip = layer.Clip);
            }

            graphic.Draw(surface, placement);
        }

        if (clip is not null)
        {
            surface.Clip(null);
        }
    }

    /// <summary>The object of the foremost graphic that takes a hit at this pixel, or none.</summary>
    public SceneObject? Hit(Vector2 pixel)
    {
        Gather(includeWorld: false);
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (graphic, placement, layer, _) = _entries[i];
            // Without a clip this compares null with false, which is not equal, so the pixel
            // counts as inside.
            var isClipped = layer.Clip?.Contains(pixel) == false;
            if (layer.TakesHits && graphic.TakesHits && !isClipped && placement.Contains(pixel))
            {
                return graphic.Object;
            }
        }

        return null;
    }

    private void Gather(bool includeWorld)
    {
        _entries.Clear();
        foreach (var canvas in Canvas.All)
        {
            if ((includeWorld || canvas.Space == CanvasSpace.Screen) && canvas.IsRoot)
            {
                var placement = canvas.PlaceRoot(canvas.Object.Get<LayoutRect>());
                Visit(canvas.Object, placement, new Layer(canvas.Space, canvas.SortingOrder, false, null));
            }
        }

        // List.Sort is not stable; the index in Depth keeps graphics of equal order as the walk
        // found them, parents before children.
        _entries.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void Visit(SceneObject visited, in Placement placement, Layer layer)
    {
        if (visited.Get<Canvas>() is { } canvas)
        {
            layer = layer with { TakesHits = visited.Get<HitTester>() is { Enabled: true } };
            // A canvas with its own sorting also escapes the clip of the objects above it.
            layer = canvas.OverridesSorting ? layer with { Order = canvas.SortingOrder, Clip = null } : layer;
        }

        for (var i = 0; i < visited.Components.Count; i++)
        {
            if (visited.Components[i] is Graphic { Enabled: true } graphic
                && layer.Clip?.Overlaps(placement.ScreenRect) != false)
            {
                _entries.Add(new Entry(graphic, placement, layer, _entries.Count));
            }
        }

        // This comes after the object's own graphics are listed, so a clipper cuts its children
        // but not itself.
        if (visited.Get<Clipper>() is not null)
        {
            layer = layer with { Clip = placement.ScreenRect };
        }

        for (var i = 0; i < visited.Children.Count; i++)
        {
            if (visited.Children[i] is { Active: true } child && child.Get<Canvas>() is not { Enabled: false })
            {
                Visit(child, child.Get<LayoutRect>()?.PlaceIn(placement) ?? placement, layer);
            }
        }
    }

    /// <summary>What a graphic takes over from the objects above it.</summary>
    private readonly record struct Layer(CanvasSpace Space, int Order, bool TakesHits, Rect? Clip);

    private readonly record struct Entry(Graphic Graphic, Placement Placement, Layer Layer, int Index)
    {
        /// <summary>
        /// A world canvas of order 5 gives (0, 5, n), which sorts before a screen canvas of order 0
        /// with (1, 0, n).
        /// </summary>
        public (int Space, int Order, int Index) Depth => ((int)Layer.Space, Layer.Order, Index);
    }
}
