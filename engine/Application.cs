using System.Runtime;
using Tolvane.Engine.Canvas;
using Tolvane.Engine.Controls;
using Tolvane.Engine.Graphics;
using Tolvane.Engine.Maths;
using Tolvane.Engine.Physics;
using Tolvane.Engine.Scenes;
using Tolvane.Engine.Services;
using Tolvane.Engine.Timing;
using Tolvane.Engine.Tweening;

namespace Tolvane.Engine;

/// <summary>One run of the game, which its host steps a frame at a time.</summary>
public sealed class Application : IDisposable
{
    private static readonly PerRun<int> FrameRate = new(() => Clock.FramesPerSecond);

    private readonly FrameContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <summary>Begins a run with no assets and no scene. Whatever an earlier run left behind is forgotten.</summary>
    public Application(HostServices services, int seed)
    {
        Run.Begin();
        Clock.Reset();
        HostServices.Current = services;
        Rng.Seed(seed);
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>How many frames a second the host should show.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    /// <summary>Where the host puts what the user does between frames.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        Clock.Advance();
        DebugDraw.Clear();

        Input.Deliver();
        CanvasInput.Current.Route();

        Lifecycle.Current.PhysicsStep();
        PhysicsWorld.Current.Step();

        Lifecycle.Current.Frame();

        Scheduler.RunDue();
        _context.RunPosted();
        Tweens.Advance();

        Lifecycle.Current.AfterFrame();
        Lifecycle.Current.DestroyPending();
        Scene.LoadRequested();

        // The large arrays of a crowded map grow by doubling and leave their old room behind, where nothing of their
        // size comes again; that part of the heap is never moved unless asked, so each full collection is asked anew.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
    }

    /// <summary>Ends the run: the assets are disabled and destroyed.</summary>
    public void Dispose()
    {
        Assets.UnloadAll();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
