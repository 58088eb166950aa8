using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>A window onto taller content, which is clipped to it and moved by the wheel or by dragging.</summary>
/// <param name="content">A child that hangs from the top of the window.</param>
public sealed class ScrollList(LayoutRect content) : Clipper, IDragListener, IAfterFrameListener
{
    private const float UnitsPerNotch = 60;

    /// <summary>How much of the content is above the window, in units of layout.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(value, 0, Overflow) };
    }

    /// <summary>How much taller than the window the content is.</summary>
    public float Overflow => MathF.Max(content.OwnSize.Y - WindowHeight, 0);

    internal float WindowHeight => Window.Size.Y;

    private LayoutRect Window => Object.Get<LayoutRect>()!;

    void IDragListener.OnDrag(PointerEvent pointerEvent) => Offset += pointerEvent.Delta.Y / Window.Place().Scale;

    void IAfterFrameListener.AfterFrame()
    {
        // The content may have shrunk.
        if (Offset > 0)
        {
            Offset = MathF.Min(Offset, Overflow);
        }
    }

    internal void Turn(float notches) => Offset -= notches * UnitsPerNotch;
}
