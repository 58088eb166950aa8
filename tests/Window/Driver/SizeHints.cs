using System.Runtime.InteropServices;

namespace Tolvane.Tests.Window.Driver;

/// <summary>Reads the sizes that a window asks the window manager to keep it within.</summary>
public static class SizeHints
{
    private const string Xlib = "libX11.so.6";
    private const long HasSmallestSize = 1 << 4;

    /// <returns>The smallest inner size that the window allows, or none if it names none.</returns>
    public static (int Width, int Height)? Smallest(string displayName, nint window)
    {
        var display = XOpenDisplay(System.Text.Encoding.ASCII.GetBytes(displayName + '\0'));
        Assert.NotEqual(0, display);
        try
        {
            // An XSizeHints: its flags in the room of a long, then x, y, width, height, and the smallest width and height.
            var hints = new int[20];
            var found = XGetWMNormalHints(display, window, hints, out _) != 0;
            var flags = (long)hints[0] | ((long)hints[1] << 32);
            return found && (flags & HasSmallestSize) != 0 ? (hints[6], hints[7]) : null;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Xlib)]
    private static extern int XGetWMNormalHints(nint display, nint window, int[] hints, out nint supplied);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
