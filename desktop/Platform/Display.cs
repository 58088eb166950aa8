using Tolvane.Desktop.Drawing;

namespace Tolvane.Desktop.Platform;

/// <summary>The desktop that the window is shown on.</summary>
internal static class Display
{
    private const int IconSize = 128;

    /// <exception cref="NoWindowException">There is no display, or it has no OpenGL.</exception>
    public static void Connect()
    {
        // Looking for a Wayland desktop that is not there prints complaints of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        LinuxLibraries.HushDisplay();
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // These drivers are what SDL falls back on, and the game would run unseen.
        if (Sdl.InitSubSystem(Sdl.Video) < 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
        {
            throw NoWindowException.NoDisplay();
        }

        if (Sdl.LoadOpenGL(null) < 0)
        {
            throw NoWindowException.NoOpenGL();
        }
    }

    /// <summary>Shows the window, and returns once it is on the screen and ready to be drawn on.</summary>
    public static void Show(nint window)
    {
        Sdl.ShowWindow(window);

        // The window was made at another size, which it may take only now. OpenGL looks again when it is bound again,
        // or else draws the first frame into a corner.
        var context = Sdl.GetCurrentContext();
        if (Sdl.MakeCurrent(window, 0) < 0 || Sdl.MakeCurrent(window, context) < 0)
        {
            throw new InvalidOperationException($"The window's OpenGL context could not be bound again: {Sdl.Error}");
        }
    }

    public static void Hide(nint window) => Sdl.HideWindow(window);

    /// <summary>Gives the window its icon and its smallest size.</summary>
    public static unsafe void Dress(nint window, Sprite icon)
    {
        Sdl.SetWindowMinimumSize(window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        fixed (uint* pixels = Rasteriser.Draw(icon, IconSize, IconSize, premultiplied: false).Pixels)
        {
            var surface = Sdl.CreateSurface(pixels, IconSize, IconSize, 32, IconSize * sizeof(uint), Sdl.RgbaBytes);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
