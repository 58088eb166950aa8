using Tolvane.Content;

namespace Tolvane.Tests.Support;

/// <summary>
/// A run of the application that a test steps by hand. Any error that the test has not taken fails it.
/// </summary>
public class TestRun : IDisposable
{
    private readonly Application _application;

    public TestRun(FakeHost? host = null, int seed = 1)
    {
        Host = host ?? new FakeHost();
        _application = new Application(Host.ToServices(), seed);
    }

    public FakeHost Host { get; }

    public InputQueue Input => _application.Input;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _application.Step();
        }
    }

    public void Pass(double seconds) => Step((int)Math.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails if it takes longer than this much game time.</summary>
    public void Until(Func<bool> condition, double seconds = 10)
    {
        var deadline = Clock.Now + seconds;
        while (!condition())
        {
            Assert.True(Clock.Now < deadline, $"Still waiting after {seconds} s. {Host.Errors.FirstOrDefault()}");
            Step();
        }
    }

    /// <summary>Starts the shipped game, and waits for its main menu.</summary>
    public Wiring OpenMenu(string? preset = null)
    {
        var assets = Wiring.Launch(preset);
        Until(() => OnScreen.State == assets.States.MainMenu);
        return assets;
    }

    /// <summary>The one error that has been logged, which the test expected.</summary>
    public Exception TakeError()
    {
        var error = Assert.Single(Host.Errors);
        Host.Errors.Clear();
        return error;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        _application.Dispose();
        Assert.True(
            Host.Errors.Count == 0,
            $"{Host.Errors.Count} errors were logged. The first: {Host.Errors.FirstOrDefault()}");
    }
}
