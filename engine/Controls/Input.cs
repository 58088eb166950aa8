/*
 * Keeps what is held, what went down this frame, the frame's events and the mouse position.
 * InputQueue.Deliver drives it once per frame: BeginFrame empties the per-frame parts, then each
 * waiting event is checked with WouldUndoPress and passed to Apply until one has to wait. Game
 * code then reads the result through WentDown, Axis and MousePosition.
 */
namespace Tolvane.Engine.Controls;

/// <summary>The state of the keyboard and the mouse in this frame.</summary>
public static class Input
{
    private static readonly PerRun<State> Current = new(() => new());

    /// <summary>Pixels from the lower-left corner of the screen; none until the mouse has been used.</summary>
    public static Vector2? MousePosition => Current.Value.MousePosition;

    /// <summary>What the user did since the last frame, in order.</summary>
    internal static List<InputEvent> Events => Current.Value.Events;

    /// <summary>
    /// True only in the frame of the first press; repeats of a held key do not count.
    /// </summary>
    public static bool WentDown(Key key) => Current.Value.WentDown.Contains(key);

    /// <summary>-1, 0 or 1 along "Horizontal" or "Vertical", from WASD and the arrows.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left),
        "Vertical" => Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down),
        _ => throw new ArgumentException($"There is no axis {name}.", nameof(name)),
    };

    internal static void BeginFrame()
    {
        // Held keys and the mouse position are left alone, since they carry over from frame to
        // frame.
        Events.Clear();
        Current.Value.WentDown.Clear();
    }

    /// <summary>
    /// Press and release of one pointer queued together are split: the press is applied, the
    /// release stops delivery, and the next frame starts with an empty list and lets it through.
    /// Events queued behind the release wait too, which keeps their order.
    /// </summary>
    internal static bool WouldUndoPress(InputEvent next)
    {
        foreach (var earlier in Events)
        {
            if ((earlier.Kind, next.Kind) is (InputEventKind.PointerPressed, InputEventKind.PointerReleased)
                && earlier.Pointer == next.Pointer)
            {
                return true;
            }
        }

        return next.Kind == InputEventKind.KeyReleased && WentDown(next.Key);
    }

    internal static void Apply(InputEvent input)
    {
        var state = Current.Value;
        // Recorded before the switch, so kinds without a case, such as Scrolled and Typed, still
        // reach the readers of Events.
        state.Events.Add(input);
        switch (input.Kind)
        {
            // Add returns false for a key already held, which filters out repeats.
            case InputEventKind.KeyPressed when state.Held.Add(input.Key):
                state.WentDown.Add(input.Key);
                break;
            case InputEventKind.KeyReleased:
                state.Held.Remove(input.Key);
                break;
            case InputEventKind.FocusLost:
                state.Held.Clear();
                break;
            // The condition covers all three kinds, so fingers never move the mouse position.
            case InputEventKind.PointerMoved or InputEventKind.PointerPressed or InputEventKind.PointerReleased
                when input.Pointer == InputEvent.Mouse:
                state.MousePosition = input.Position;
                break;
        }
    }

    /// <summary>
    /// Two keys for one direction count once: D and Right together give 1, and adding A brings the
    /// axis to 0.
    /// </summary>
    private static float Pull(Key key, Key alternative) =>
        Current.Value.Held.Contains(key) || Current.Value.Held.Contains(alternative) ? 1 : 0;

    private sealed class State
    {
        public List<InputEvent> Events { get; } = [];

        public HashSet<Key> Held { get; } = [];

        public HashSet<Key> WentDown { get; } = [];

        public Vector2? MousePosition { get; set; }
    }
}
