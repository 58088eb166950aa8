using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Tolvane.Tests.Window.Driver;

/// <summary>The built program, playing on a virtual desktop and watched from outside.</summary>
public sealed class RunningGame : IDisposable
{
    private const string SoundFile = "sound.raw";

    private static readonly string ProgramPath =
        typeof(RunningGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(metadata => metadata.Key == "Program").Value + (OperatingSystem.IsWindows() ? ".exe" : "");

    private readonly VirtualDesktop _desktop;
    private readonly TempFolder _data;
    private readonly int _earlierEvents;

    /// <summary>Starts it. The sound that it plays is recorded in the data folder.</summary>
    public RunningGame(
        VirtualDesktop desktop, TempFolder data, string[]? options = null, params (string, string?)[] environment)
    {
        (_desktop, _data) = (desktop, data);
        _earlierEvents = Events.Count;
        (string, string?)[] recording = [("SDL_AUDIODRIVER", "disk"), ("SDL_DISKAUDIOFILE", data.PathOf(SoundFile))];
        Process = Start(
            ["--data-dir", data.Path, .. options ?? []], [("DISPLAY", desktop.Display), .. recording, .. environment]);
    }

    public ChildProcess Process { get; }

    /// <summary>The analytics events of this start, each written as "name key=value key=value".</summary>
    public List<string> Events =>
    [
        .. from line in _data.Read("analytics.jsonl").Split('\n').SkipLast(1).Skip(_earlierEvents)
           let entry = JObject.Parse(line)
           let parameters = ((JObject)entry["parameters"]!).Properties()
           select entry["event"] + string.Concat(parameters.Select(pair => $" {pair.Name}={pair.Value}")),
    ];

    public bool HasMadeASound => File.ReadAllBytes(_data.PathOf(SoundFile)).AsSpan().ContainsAnyExcept<byte>(0, 0x80);

    /// <summary>The number of its window, once that is shown.</summary>
    public string Window
    {
        get
        {
            var window = string.Empty;
            Until(() => (window = _desktop.Do("search", "--onlyvisible", "--name", "^Tolvane$")) != "", "the window");
            return window;
        }
    }

    /// <summary>Starts the program, cut off from the desktop of whoever runs the tests.</summary>
    public static ChildProcess Start(string[] arguments, params (string, string?)[] environment) => new(
        ProgramPath,
        arguments,
        [("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEODRIVER", null), .. environment]);

    public void Until(Func<bool> condition, string awaited) => Eventually.True(
        () =>
        {
            Assert.False(Process.HasExited, $"The game ended before {awaited}: {string.Join('\n', Process.Errors)}");
            return condition();
        },
        awaited);

    public void UntilEvent(string analyticsEvent) => Until(() => Events.Contains(analyticsEvent), analyticsEvent);

    /// <summary>Closes the window, and fails unless the program ends well and has logged no error.</summary>
    public void Close()
    {
        CloseButton.Press(_desktop.Display, nint.Parse(Window));
        AssertEndsWell();
    }

    public void AssertEndsWell()
    {
        var exitCode = Process.WaitForExit();
        Assert.True(_data.Read("crashes.log").Length == 0, _data.Read("crashes.log"));
        Assert.True(exitCode == 0, $"Exit code {exitCode}: {string.Join('\n', Process.Errors)}");
    }

    public void Dispose() => Process.Dispose();
}
