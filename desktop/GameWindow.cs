using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Tolvane.Desktop.Drawing;
using Tolvane.Desktop.Platform;

namespace Tolvane.Desktop;

/// <summary>The window and its loop: input goes in, the application steps, and the result is shown and heard.</summary>
internal sealed class GameWindow : Xna.Game
{
    private readonly Mixdown _mixdown = new();
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _time = new();
    private Application _application = null!;
    private WindowSurface _surface = null!;
    private Renderer _renderer = null!;
    private CancellationToken _stop;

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
    public void Play(Application application, Artwork artwork, CancellationToken stop)
    {
        using var surface = new WindowSurface(GraphicsDevice, artwork);
        using var events = new WindowEvents(application.Input);
        using var speakers = new Speakers(_mixdown);
        (_application, _surface, _renderer, _stop) = (application, surface, new Renderer(surface), stop);
        Run();
    }

    protected override void BeginRun()
    {
        // The start-up goes first: by its end the drawing library, which the icon needs, has warmed up elsewhere.
        _application.Step();
        Display.Dress(Window.Handle, Art.Named("app_icon"));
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

    protected override void Draw(Xna.GameTime gameTime)
    {
        _surface.BeginFrame();
        _renderer.Draw();
        _surface.EndFrame();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _surface.BetweenFrames();

        // Resting here, just before the events are read, keeps the input fresh.
        Thread.Sleep(_pacer.RestBeforeNextFrame(_time.Elapsed, Application.TargetFrameRate));
    }
}
