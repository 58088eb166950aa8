/*
 * Remembers which object a press or a drag belongs to. OfPress and OfDrag climb from the hit
 * object through its parents to the first one with a running component of the wanted kind, and the
 * components found there are held from then on. Gesture keeps one capture of each kind, sends its
 * events through them, and reads IsLost to learn that the control has gone.
 */
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>The components that a pointer took hold of, which hear it out even if they stop running.</summary>
internal sealed class Capture
{
    private readonly Component[] _listeners;

    private Capture(SceneObject owner, Func<Component, bool> listens)
    {
        Owner = owner;
        _listeners = [.. owner.Components.Where(component => component.IsRunning && listens(component))];
    }

    public SceneObject Owner { get; }

    /// <summary>Whether the control has been hidden or switched off since the press.</summary>
    public bool IsLost => !Canvas.Shows(Owner) || Array.Exists(_listeners, static listener => !listener.IsRunning);

    public bool Clicks => Array.Exists(_listeners, static listener => listener is IClickListener);

    public static Capture? OfPress(SceneObject? hit) =>
        Nearest(hit, static component => component is IPointerDownListener or IPointerUpListener or IClickListener);

    public static Capture? OfDrag(SceneObject? hit) =>
        Nearest(hit, static component => component is IBeginDragListener or IDragListener or IEndDragListener);

    /// <summary>
    /// A listener that stopped running after the press still hears this, so what has begun can be
    /// ended. Those that no longer exist, or lack this interface, are passed over.
    /// </summary>
    public void Send<T>(PointerEvent pointerEvent, Action<T, PointerEvent> call)
    {
        foreach (var component in _listeners)
        {
            if (component.Exists() && component is T listener)
            {
                Log.Guard((listener, pointerEvent, call), static sent => sent.call(sent.listener, sent.pointerEvent));
            }
        }
    }

    private static Capture? Nearest(SceneObject? hit, Func<Component, bool> listens)
    {
        for (; hit is not null; hit = hit.Parent)
        {
            if (new Capture(hit, listens) is { _listeners.Length: > 0 } capture)
            {
                return capture;
            }
        }

        return null;
    }
}
