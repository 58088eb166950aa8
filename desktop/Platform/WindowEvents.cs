/*
 * Registers a native callback with SDL and turns each event it reports into a call on the
 * InputQueue, which Application.Step later delivers. A GCHandle carries the queue through SDL as a
 * plain number, and Watch turns it back. Mouse and finger events go through PassMouse and
 * PassFinger, which flip SDL's downward y into the game's upward y.
 */
using System.Runtime.InteropServices;
using static Tolvane.Desktop.Platform.SdlEvent;

namespace Tolvane.Desktop.Platform;

/// <summary>Passes the window's events on in order. Polling would miss what is shorter than a frame.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    /// <summary>
    /// SDL removes a watch only if both function and state match those that were added, so both
    /// calls use this one pointer.
    /// </summary>
    private readonly delegate* unmanaged<nint, SdlEvent*, int> _watch = &Watch;
    private GCHandle<InputQueue> _input;

    public WindowEvents(InputQueue input)
    {
        _input = new GCHandle<InputQueue>(input);
        Sdl.AddEventWatch(_watch, GCHandle<InputQueue>.ToIntPtr(_input));
    }

    public void Dispose()
    {
        // The watch goes first: an event arriving after the handle is freed would look up a queue
        // through a dead handle.
        Sdl.RemoveEventWatch(_watch, GCHandle<InputQueue>.ToIntPtr(_input));
        _input.Dispose();
    }

    /// <summary>
    /// SDL calls this from native code, so an exception that escapes it ends the process.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int Watch(nint state, SdlEvent* happened)
    {
        var input = GCHandle<InputQueue>.FromIntPtr(state).Target;
        switch (happened->Type)
        {
            // SDL can report one touch as a finger and again as a mouse. Dropping the imitation
            // here, and its counterpart below, keeps one press from counting twice.
            case EventType.MouseMotion or EventType.MouseDown or EventType.MouseUp
                when happened->Mouse != MouseImitatedByFinger:
                PassMouse(*happened, input);
                break;
            case EventType.FingerMotion or EventType.FingerDown or EventType.FingerUp
                when happened->TouchDevice != FingerImitatedByMouse:
                PassFinger(*happened, input);
                break;
            case EventType.Wheel:
                input.Scroll(happened->Notches);
                break;
            // A key that KeyAt does not know gives null, fails the pattern and is ignored. SDL
            // repeats KeyDown while a key is held, and the repeats are passed on as well.
            case EventType.KeyDown when KeyAt(happened->Scancode) is { } key:
                input.PressKey(key);
                break;
            case EventType.KeyUp when KeyAt(happened->Scancode) is { } key:
                input.ReleaseKey(key);
                break;
            // Typed characters come separately from key presses, with layout and shift already
            // applied.
            case EventType.Text:
                input.Type(Marshal.PtrToStringUTF8((nint)happened->Text)!);
                break;
            case EventType.Window when happened->WindowChange == FocusLost:
                input.LoseFocus();
                break;
        }

        // SDL ignores what a watch returns, so the event stays in the queue for MonoGame.
        return 0;
    }

    private static void PassMouse(in SdlEvent mouse, InputQueue input)
    {
        // The half aims at the pixel's centre. In a window 720 high, MouseY 0 becomes 719.5 and
        // MouseY 719 becomes 0.5.
        var position = new Vector2(mouse.MouseX + 0.5f, Screen.Height - mouse.MouseY - 0.5f);
        switch (mouse.Type)
        {
            case EventType.MouseMotion:
                input.MovePointer(position);
                break;
            // Other buttons match no case and are dropped.
            case EventType.MouseDown when mouse.Button == LeftButton:
                input.PressPointer(position);
                break;
            case EventType.MouseUp when mouse.Button == LeftButton:
                input.ReleasePointer(position);
                break;
        }
    }

    private static void PassFinger(in SdlEvent touch, InputQueue input)
    {
        // At 1280x720, a touch at (0.25, 0.25) lands on (320, 540).
        var position = new Vector2(touch.FingerX, 1 - touch.FingerY) * Screen.Size;

        // Without its sign, no finger's number can be taken for the mouse's.
        var finger = touch.Finger & long.MaxValue;
        switch (touch.Type)
        {
            case EventType.FingerMotion:
                input.MovePointer(position, finger);
                break;
            case EventType.FingerDown:
                input.PressPointer(position, finger);
                break;
            case EventType.FingerUp:
                input.ReleasePointer(position, finger);
                break;
        }
    }

    /// <summary>Keys go by their place, so that WASD lies under the left hand on every layout.</summary>
    private static Key? KeyAt(int scancode) => scancode switch
    {
        4 => Key.A,
        7 => Key.D,
        8 => Key.E,
        22 => Key.S,
        26 => Key.W,
        30 or 89 => Key.Digit1,
        31 or 90 => Key.Digit2,
        32 or 91 => Key.Digit3,
        33 or 92 => Key.Digit4,
        34 or 93 => Key.Digit5,
        35 or 94 => Key.Digit6,
        40 or 88 => Key.Enter,
        42 => Key.Backspace,
        74 => Key.Home,
        76 => Key.Delete,
        77 => Key.End,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => null,
    };
}
