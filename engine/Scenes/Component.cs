namespace Tolvane.Engine.Scenes;

/// <summary>A piece of behaviour or appearance attached to a scene object.</summary>
/// <remarks>
/// To be called by the frame loop it also implements <see cref="IFrameListener"/>, <see cref="IAfterFrameListener"/>
/// or <see cref="IPhysicsStepListener"/>.
/// </remarks>
public abstract class Component : Entity
{
    private bool _isAwake;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is switched on and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    // Its seat numbers in the three rosters of the frame, 0 while it has none there.
    internal int PhysicsStepSeat { get; set; }

    internal int FrameSeat { get; set; }

    internal int AfterFrameSeat { get; set; }

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Current.DestroyLater(this);

    /// <summary>Called once, when the object is first active in the scene.</summary>
    protected internal virtual void OnWake()
    {
    }

    /// <summary>Called each time the component begins to run.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>
    /// Called once, after whoever created the object has finished and before the first frame or physics step.
    /// </summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Called each time the component stops running, also just before it is destroyed.</summary>
    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Called when a component that has woken is destroyed.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>
    /// Called when the object, or one above it, has been moved, turned or scaled since its placement was last read.
    /// </summary>
    internal virtual void OnMoved()
    {
    }

    /// <summary>Whether <see cref="OnMoved"/> does anything, so that its object tells it of each move.</summary>
    internal virtual bool HeedsMoves => false;

    internal void Wake()
    {
        if (!_isAwake && !IsLeaving && Object.IsActiveInScene)
        {
            _isAwake = true;
            Log.Guard(this, static component => component.OnWake());
        }
    }

    /// <summary>Enables or disables the component to match its switch and its object.</summary>
    internal void Refresh()
    {
        var shouldRun = _isAwake && Enabled && !IsLeaving && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Current.Join(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Lifecycle.Current.Leave(this);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void NotifyDestroyed()
    {
        if (_isAwake)
        {
            _isAwake = false;
            Log.Guard(this, static component => component.OnDestroyed());
        }
    }
}
