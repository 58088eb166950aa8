using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Microsoft.Xna.Framework.Graphics;
using Tolvane.Desktop.Drawing;
using Tolvane.Desktop.Platform;
using Tolvane.Framework.UI.Panels;

namespace Tolvane.Desktop;

/// <summary>The window and its loop: input goes in, the application steps, and the result is shown and heard.</summary>
internal sealed class GameWindow : Xna.Game
{
    private readonly Mixdown _mixdown = new();
    private readonly FramePacer _pacer = new();

    // The call that waits until all that has been drawn is done, found once OpenGL is set up; none where the
    // platform lacks it, and frames are shown as soon as they are done.
    private unsafe delegate* unmanaged<void> _finish;
    private readonly Stopwatch _time = new();
    private Application _application = null!;
    private WindowSurface _surface = null!;
    private Renderer _renderer = null!;
    private CancellationToken _stop;
    private UIBehaviour _loading = null!;
    private bool _isShown;

    private GameWindow(WindowSize size)
    {
        Window.Title = "Tolvane";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        // The pacer keeps the time, also while another window has the focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;

        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        graphics.CreateDevice();
    }

    /// <exception cref="NoWindowException">There is no display, or it has no OpenGL.</exception>
    public static GameWindow Open(WindowSize size)
    {
        Display.Connect();
        try
        {
            return new GameWindow(size);
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw NoWindowException.NoOpenGL();
        }
    }

    /// <summary>Shows the window and plays, until it is closed or <paramref name="stop"/> asks for that.</summary>
    /// <param name="loading">The screen that is shown first, from the moment it opens.</param>
    public void Play(Application application, Artwork artwork, UIBehaviour loading, CancellationToken stop)
    {
        using var surface = new WindowSurface(GraphicsDevice, artwork);
        using var events = new WindowEvents(application.Input);
        using var speakers = new Speakers(_mixdown);
        (_application, _surface, _renderer, _stop, _loading) =
            (application, surface, new Renderer(surface), stop, loading);
        Run();
    }

    protected override unsafe void BeginRun()
    {
        _finish = (delegate* unmanaged<void>)Sdl.GetProcAddress("glFinish");

        // The loading screen opens early in the start-up's step, which then goes on for a good while. A failure to
        // show it is the window's, and must not be taken for the start-up's.
        ExceptionDispatchInfo? failure = null;
        void ShowLoading()
        {
            try
            {
                Show();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        }

        _loading.OnOpen += ShowLoading;
        _application.Step();
        _loading.OnOpen -= ShowLoading;
        failure?.Throw();
        Show();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_stop.IsCancellationRequested)
        {
            Exit();
            return;
        }

        _time.Start();
        Screen.Resize(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        for (var steps = _pacer.TakeSteps(_time.Elapsed, Application.TargetFrameRate); steps > 0; steps--)
        {
            _application.Step();
            _mixdown.Listen();
        }
    }

    protected override void Draw(Xna.GameTime gameTime) => DrawFrame();

    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        // What is left to do can take a while on a busy machine, but the window goes at once.
        Display.Hide(Window.Handle);
        base.OnExiting(sender, args);
    }

    /// <summary>Shows the window with what the engine holds, unless it is shown already.</summary>
    private void Show()
    {
        if (_isShown)
        {
            return;
        }

        _isShown = true;
        Display.Dress(Window.Handle, Art.Named("app_icon"));
        Screen.Resize(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);

        // Shown while the window is hidden, a frame brings the art that it needs to the graphics card, so that the
        // window is black for no longer than a frame takes; it also lets OpenGL see the window's size anew.
        DrawFrame();
        GraphicsDevice.Present();
        Display.Show(Window.Handle);
        DrawFrame();
        GraphicsDevice.Present();
    }

    private void DrawFrame()
    {
        _surface.BeginFrame();
        _renderer.Draw();
        _surface.EndFrame();
    }

    protected override unsafe void EndDraw()
    {
        // The frame is shown once the rasteriser has done with it, at the point of each frame that the pacer keeps,
        // rather than as soon as it is done: on a busy machine the rasteriser's time comes and goes, and frames shown
        // as they came were a third of them over 20 ms apart though 60 came a second.
        if (_finish != null)
        {
            _finish();
            var wait = _pacer.RestBeforeShowing(_time.Elapsed, Application.TargetFrameRate);
            if (wait > TimeSpan.Zero)
            {
                Thread.Sleep(wait);
            }
        }

        base.EndDraw();
        _surface.BetweenFrames();

        // Resting here, just before the events are read, keeps the input fresh. A sleep of no time gives the processor
        // to any other thread that is ready, and on a busy machine that takes milliseconds that a late frame lacks.
        var rest = _pacer.RestBeforeNextFrame(_time.Elapsed, Application.TargetFrameRate);
        if (rest > TimeSpan.Zero)
        {
            Thread.Sleep(rest);
        }
    }
}
