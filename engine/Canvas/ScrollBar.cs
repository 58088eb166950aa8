using Tolvane.Engine.Maths;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>A track whose thumb shows and moves the position of a list; it is hidden while everything fits.</summary>
/// <param name="list">The list.</param>
/// <param name="thumb">A child that is stretched between its anchors.</param>
public sealed class ScrollBar(ScrollList list, LayoutRect thumb)
    : Component, IPointerDownListener, IDragListener, IAfterFrameListener
{
    private float ContentHeight => list.WindowHeight + list.Overflow;

    private Rect Track => Object.Get<LayoutRect>()!.ScreenRect;

    void IPointerDownListener.OnPointerDown(PointerEvent pointerEvent)
    {
        var (held, y) = (thumb.ScreenRect, pointerEvent.Position.Y);
        if (y < held.Y || y > held.Max.Y)
        {
            MoveThumb(y - held.Centre.Y);
        }
    }

    void IDragListener.OnDrag(PointerEvent pointerEvent) => MoveThumb(pointerEvent.Delta.Y);

    void IAfterFrameListener.AfterFrame()
    {
        if (!Canvas.Shows(Object))
        {
            return;
        }

        thumb.Object.Active = list.Overflow > 0;
        Object.Get<Graphic>()?.Enabled = thumb.Object.Active;
        thumb.AnchorMax = thumb.AnchorMax with { Y = 1 - (list.Offset / ContentHeight) };
        thumb.AnchorMin = thumb.AnchorMin with { Y = (list.Overflow - list.Offset) / ContentHeight };
    }

    private void MoveThumb(float pixelsUp) => list.Offset -= pixelsUp / Track.Height * ContentHeight;
}
