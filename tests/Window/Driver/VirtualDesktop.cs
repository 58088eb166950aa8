namespace Tolvane.Tests.Window.Driver;

/// <summary>An X server of the test's own, with mouse, keyboard and a screen that the default window fills.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TempFolder _frameBuffer;
    private readonly ChildProcess _server;

    /// <summary>Skips the test on a machine that lacks the tools.</summary>
    public VirtualDesktop(params string[] serverOptions)
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && IsInstalled("Xvfb") && IsInstalled("xdotool"),
            "Needs Linux with Xvfb and xdotool; ./test.sh installs them.");
        _frameBuffer = new TempFolder();
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24", "-fbdir", _frameBuffer.Path];
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", .. screen, .. serverOptions]);
        Eventually.True(() => _server.Output.Count > 0 || _server.HasExited, "Xvfb");
        Assert.False(_server.HasExited, string.Join('\n', _server.Errors));
        Display = $":{_server.Output.First()}";
    }

    public string Display { get; }

    public Picture Look() => new(File.ReadAllBytes(_frameBuffer.PathOf("Xvfb_screen0")));

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(params object[] arguments)
    {
        using var tool = new ChildProcess(
            "xdotool", arguments.Select(argument => $"{argument}"), ("DISPLAY", Display), ("LC_ALL", "C.UTF-8"));
        tool.WaitForExit();
        return string.Join('\n', tool.Output);
    }

    /// <param name="point">Pixels from the lower left, as the game counts them.</param>
    public void MoveMouse(Vector2 point) => Do("mousemove", (int)point.X, (int)(Height - point.Y));

    /// <summary>A press and its release with no time between them.</summary>
    public void Click(Vector2 point)
    {
        MoveMouse(point);
        Do("mousedown", 1, "mouseup", 1);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveMouse(from);
        Do("mousedown", 1);
        MoveMouse(to);
        Do("mouseup", 1);
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket and its lock file.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _frameBuffer.Dispose();
    }

    private static bool IsInstalled(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
