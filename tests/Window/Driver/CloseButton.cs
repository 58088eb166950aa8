/*
 * Asks a window to close over a separate X connection: it opens the display, builds a
 * WM_DELETE_WINDOW message by hand, sends it and disconnects, which leaves the program to end by
 * itself.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Tests.Window.Driver;

/// <summary>Sends what a window manager sends for its close button. Older versions of xdotool cannot.</summary>
public static class CloseButton
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Press(string displayName, nint window)
    {
        var display = XOpenDisplay(Text(displayName));
        Assert.NotEqual(0, display);

        // An XClientMessageEvent, whose members each take the room of a pointer.
        var message = new nint[24];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, Text("WM_PROTOCOLS"), 0);
        // The data is read as 32-bit items, the first of which, in slot 7, names the request.
        message[6] = 32;
        message[7] = XInternAtom(display, Text("WM_DELETE_WINDOW"), 0);
        // With an empty event mask the message goes to the client that created the window.
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Sending only queues the message; closing the display flushes it to the server.
        _ = XCloseDisplay(display);
    }

    private static byte[] Text(string text) => System.Text.Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
