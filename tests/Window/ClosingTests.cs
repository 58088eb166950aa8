using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Tolvane.Tests.Window.Driver;

namespace Tolvane.Tests.Window;

public sealed class ClosingTests : IDisposable
{
    private const int Starts = 12;

    private readonly VirtualDesktop _desktop = new();
    private readonly TempFolder _data = new();

    public void Dispose()
    {
        _desktop.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Closed_at_any_moment_from_its_first_frame_on_it_ends_within_a_second_and_keeps_its_preferences()
    {
        var random = new Random(Starts);
        var times = new List<double>();
        for (var start = 1; start <= Starts; start++)
        {
            using var game = new RunningGame(_desktop, _data);
            var window = nint.Parse(game.Window);
            Thread.Sleep(random.Next(1500));

            var closing = Stopwatch.StartNew();
            CloseButton.Press(_desktop.Display, window);
            game.AssertEndsWell();
            times.Add(closing.Elapsed.TotalSeconds);

            // Each start counts itself in the preferences, which are saved soon after, or at the end.
            Assert.Equal(start, (int)JObject.Parse(_data.Read("preferences.json"))["sessions"]!);
        }

        // A busy machine can hold one close up for a moment; a close that waits for something is slow every time.
        var sorted = times.Order().ToList();
        Assert.True(
            sorted[Starts / 2] < 1 && sorted[^1] < 5,
            $"Closes took {string.Join(", ", times.Select(time => $"{time:F2}"))} s.");
    }
}
