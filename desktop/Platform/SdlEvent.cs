/*
 * Lays named fields over the memory of a native SDL event, so that WindowEvents can read it in
 * place through a pointer. Type has to be read first, because the same bytes hold different things
 * for different events.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Platform;

/// <summary>The members of SDL_Event that we read. They overlap, and the type says which are meant.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const uint MouseImitatedByFinger = uint.MaxValue;
    public const long FingerImitatedByMouse = -1;
    public const byte LeftButton = 1;
    public const byte FocusLost = 13;

    [FieldOffset(0)] public EventType Type;
    [FieldOffset(12)] public byte WindowChange;
    /// <summary>
    /// Zero-terminated UTF-8, starting at the same byte as WindowChange and Mouse.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public int Scancode;

    [FieldOffset(12)] public uint Mouse;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    /// <summary>
    /// Holds fractions of a notch too, as smooth wheels and touchpads send them.
    /// </summary>
    [FieldOffset(32)] public float Notches;

    [FieldOffset(8)] public long TouchDevice;
    [FieldOffset(16)] public long Finger;
    /// <summary>
    /// Finger positions are fractions of the window, from 0 to 1, not pixels as for the mouse.
    /// </summary>
    [FieldOffset(24)] public float FingerX;
    [FieldOffset(28)] public float FingerY;

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
        FingerDown = 0x700,
        FingerUp = 0x701,
        FingerMotion = 0x702,
    }
}
