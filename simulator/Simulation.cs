/*
 * Runs one whole match without a window and returns what it showed. Play sets up the host and the
 * application, EnterMatch steps through the main menu into the match scene, and PlayMatch steps
 * the match itself while meters and observers look on. The game is reached through static
 * instances, so everything that reads it has to run before the application is disposed.
 */
using System.Diagnostics;
using Tolvane.Engine.Tweening;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;
using Tolvane.Game.MainMenu;
using Tolvane.Simulator.Hosting;
using Tolvane.Simulator.Monkeying;
using Tolvane.Simulator.Newcoming;
using Tolvane.Simulator.Observing;
using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator;

/// <summary>Takes the desktop's place: starts the game, steps a match and gathers the report.</summary>
internal static class Simulation
{
    private const int FramesPerMinute = 60 * Clock.FramesPerSecond;
    /// <summary>
    /// Half a minute of game time, which matches of two minutes or more reach; shorter ones warm up
    /// for a quarter of their frames.
    /// </summary>
    private const int LongestWarmUp = FramesPerMinute / 2;

    /// <summary>
    /// Applies to each awaited screen separately, so entering a match may take twice as long before
    /// it is given up.
    /// </summary>
    private static readonly TimeSpan StartUpPatience = TimeSpan.FromSeconds(20);

    public static Report Play(SimulationOptions options, TextWriter progress)
    {
        var host = new HeadlessHost(progress);
        var report = new Report();
        using var steady = new SteadyCollections();
        using (var application = new Application(host.ToServices(options), options.Seed))
        {
            // A newcomer starts as a real player does, with nothing.
            Wiring.Launch(options.Monkey ? "rich" : options.Newcomer ? null : "spectate");
            // The gameplay screen alone is not enough: a match without players would leave nothing
            // to observe.
            if (EnterMatch(application) && PlayersSpawnerController.Instance.Players is { Count: > 0 })
            {
                report = PlayMatch(application, host, options, progress);
            }
            else
            {
                host.Error("The match did not start.");
            }
        }

        // The errors are read after the application is disposed, so those logged while it shuts
        // down count as well. If the match did not start, the rest of the report keeps its
        // defaults.
        return report with { Errors = host.Errors };
    }

    private static bool EnterMatch(Application application)
    {
        if (!StepUntil(application, Screens.MainMenu))
        {
            return false;
        }

        // The match scene is loaded directly, in place of a press on the play button, once the
        // main menu shows that start-up is over.
        Scene.Load(UI_PlayButton.MatchScene);
        return StepUntil(application, Screens.Gameplay);
    }

    // The wait is in real time because a remote source answers in real time.
    private static bool StepUntil(Application application, string screen)
    {
        var waited = Stopwatch.StartNew();
        while (Screens.Current != screen && waited.Elapsed < StartUpPatience)
        {
            application.Step();
        }

        // Checked again because the loop also ends when time runs out.
        return Screens.Current == screen;
    }

    private static Report PlayMatch(
        Application application, HeadlessHost host, SimulationOptions options, TextWriter progress)
    {
        // Rounding up gives even the shortest match one frame, as the command line admits only
        // lengths above 0.
        var frames = (long)Math.Ceiling(options.Minutes * FramesPerMinute);
        // At most a quarter of the frames is warm-up, so some are always measured and the meter
        // never divides by zero. A match of 3 frames has 3 / 4 = 0 frames of warm-up.
        var meter = new FrameMeter(warmUpFrames: Math.Min(LongestWarmUp, frames / 4));
        var observer = new MatchObserver(progress);
        var invariants = new Invariants(host, hasLocalPlayer: options.HasLocalPlayer);
        var monkey = options.Monkey ? new Monkey(application.Input, options.Seed, host, invariants) : null;
        var newcomer = options.Newcomer ? new Newcomer(application.Input, options.Seed) : null;
        var milestones = options.Newcomer ? new Milestones(host) : null;
        var obstaclesAtStart = CountObstacles();
        List<MinuteSample> perMinute = [];
        var tweenFrames = 0.0;
        var sinceProgress = Stopwatch.StartNew();
        // The order within a frame matters: the input for a step is given before it, and the
        // observers read the state that it left. Only the step is inside the meter, so their work
        // does not count as frame time.
        for (var frame = 1L; frame <= frames; frame++)
        {
            monkey?.Act();
            newcomer?.Act();
            meter.Measure(application);
            observer.AfterFrame();
            milestones?.AfterFrame();
            invariants.AfterFrame();
            tweenFrames += Tweens.Count;
            // A last minute that is cut short adds no sample: 2.5 minutes give two.
            if (frame % FramesPerMinute == 0)
            {
                perMinute.Add(MinuteSample.Take(tweenFrames / FramesPerMinute));
                tweenFrames = 0;
            }

            // Progress is reported every two seconds of real time, however fast the match runs,
            // and once more at the last frame.
            if (sinceProgress.Elapsed.TotalSeconds >= 2 || frame == frames)
            {
                sinceProgress.Restart();
                progress.WriteLine(
                    $"{(double)frame / FramesPerMinute:0.0} of {options.Minutes} minutes: " +
                    $"{observer.Record.Kills} kills, {host.Errors} errors");
            }
        }

        // Describe fills in the part about the play, and the rest is added here from the meters
        // and the process.
        return observer.Describe() with
        {
            Frames = frames,
            FrameMs = meter.Times,
            Collections = meter.Collections,
            AllocatedBytesPerFrame = meter.BytesPerFrame,
            ResidentMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / MinuteSample.BytesPerMegabyte),
            BarePhysicsMs = Math.Round(MeasureBarePhysics((obstaclesAtStart + CountObstacles()) / 2), 4),
            PerMinute = perMinute,
            Monkey = monkey?.Deeds,
            Newcomer = milestones?.Times,
        };
    }

    private static int CountObstacles() => Scene.Objects.Count(found => found.Get<MapObjectBehaviour>() is not null);

    /// <summary>
    /// Times the physics for the players left at the end and the mean of the obstacle counts before
    /// and after the match, so that the result can be set beside the frame times.
    /// </summary>
    private static double MeasureBarePhysics(int obstacles)
    {
        const float WalkingSpeed = 5;
        var size = new Vector2(MapGenerator.Instance.Width, MapGenerator.Instance.Height);
        return BareSolverBenchmark.MeanStepMilliseconds(
            walkers: PlayersSpawnerController.Instance.Players.Count,
            walkerRadius: DestinationBlocked.PLAYER_RADIUS,
            obstacles,
            size,
            WalkingSpeed);
    }
}
