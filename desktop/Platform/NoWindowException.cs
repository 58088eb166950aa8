namespace Tolvane.Desktop.Platform;

/// <summary>No window can be shown. The message is one line that tells the user what to do.</summary>
internal sealed class NoWindowException(string message) : Exception(message)
{
    public static NoWindowException NoDisplay() => new("Tolvane found no display. " + (OperatingSystem.IsLinux()
        ? "Start it from a desktop, or under xvfb-run (packages xvfb and libgl1)."
        : "Start it from a desktop."));

    public static NoWindowException NoOpenGL() => new("Tolvane found no usable OpenGL. " + (OperatingSystem.IsLinux()
        ? "Install the packages libgl1 and libgl1-mesa-dri; they also serve under xvfb-run."
        : "Install or update the graphics driver."));
}
