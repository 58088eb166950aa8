using Tolvane.Content.Audio;
using Tolvane.Desktop.Drawing;
using Tolvane.Desktop.Platform;
using Tolvane.Framework.UI.Panels;
using Tolvane.Local;

namespace Tolvane.Desktop;

/// <summary>Puts the window, the services and the game together, and plays until the window closes.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    private static string Version => typeof(Launcher).Assembly.GetName().Version!.ToString(3);

    /// <returns>The program's exit code.</returns>
    public static int Play(Options options)
    {
        using var stop = new StopSignals();

        // The slowest part of starting, so it begins first and runs beside the rest.
        var artwork = Task.Run(() => new Artwork(Art.All));

        // Otherwise each clip would be rendered by the frame that first plays it.
        Task.Run(() => Clips.All.Sum(clip => clip.Samples.Length));
        try
        {
            using var window = GameWindow.Open(options.Size);
            var exitCode = PlayIn(window, options, artwork, stop);
            ProcessEnd.Now(exitCode);
            return exitCode;
        }
        catch (NoWindowException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return Failure;
        }
    }

    private static int PlayIn(GameWindow window, Options options, Task<Artwork> artwork, StopSignals stop)
    {
        using var local = new LocalServices(
            options.DataFolder, options.RemoteConfig, Version, new SystemLinkOpener(), Console.Error);
        try
        {
            using var steady = new SteadyCollections();
            using var application = new Application(local.Services, options.Seed);
            Screen.Resize(options.Size.Width, options.Size.Height);
            var wiring = Wiring.Launch(options.Preset);
            window.Play(application, artwork.Result, UIBehaviour.UIBehaviours[wiring.States.Loading], stop.Token);
            return 0;
        }
        catch (Exception exception)
        {
            local.Services.CrashReporter.LogException(exception);
            return Failure;
        }
    }
}
