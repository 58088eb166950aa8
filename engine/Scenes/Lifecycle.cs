namespace Tolvane.Engine.Scenes;

/// <summary>Starts components, calls them frame by frame, and carries out destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly PerRun<Lifecycle> Instance = new(() => new());

    /// <summary>
    /// A queue that has held more than this lets go of its room once it is empty: a whole map starts, or goes, at once,
    /// and would otherwise keep room for all of it for good.
    /// </summary>
    private const int MostKeptRoom = 4096;

    // Only components join, as listeners.
    private readonly Roster<IPhysicsStepListener> _physicsStep = new(
        static listener => ((Component)listener).PhysicsStepSeat,
        static (listener, seat) => ((Component)listener).PhysicsStepSeat = seat);

    private readonly Roster<IFrameListener> _frame = new(
        static listener => ((Component)listener).FrameSeat,
        static (listener, seat) => ((Component)listener).FrameSeat = seat);

    private readonly Roster<IAfterFrameListener> _afterFrame = new(
        static listener => ((Component)listener).AfterFrameSeat,
        static (listener, seat) => ((Component)listener).AfterFrameSeat = seat);
    private readonly Queue<Component> _toStart = new();
    private readonly Queue<(Entity Entity, bool IsDestroyed)> _toDestroy = new();

    public static Lifecycle Current => Instance.Value;

    /// <summary>Lets a component that has just been enabled take part in the frames.</summary>
    public void Join(Component component)
    {
        if (!component.HasStarted)
        {
            _toStart.Enqueue(component);
            return;
        }

        if (component is IPhysicsStepListener physicsStep)
        {
            _physicsStep.Add(physicsStep);
        }

        if (component is IFrameListener frame)
        {
            _frame.Add(frame);
        }

        if (component is IAfterFrameListener afterFrame)
        {
            _afterFrame.Add(afterFrame);
        }
    }

    /// <summary>Takes a component that stops running out of the frames.</summary>
    public void Leave(Component component)
    {
        if (component is IPhysicsStepListener physicsStep)
        {
            _physicsStep.Remove(physicsStep);
        }

        if (component is IFrameListener frame)
        {
            _frame.Remove(frame);
        }

        if (component is IAfterFrameListener afterFrame)
        {
            _afterFrame.Remove(afterFrame);
        }
    }

    public void PhysicsStep()
    {
        Call(_physicsStep, static listener => listener.OnPhysicsStep());

        // What those calls created is about to get its first trigger events.
        StartPending();
    }

    public void Frame() => Call(_frame, static listener => listener.OnFrame());

    public void AfterFrame() => Call(_afterFrame, static listener => listener.AfterFrame());

    public void DestroyLater(Entity entity) => _toDestroy.Enqueue((entity, true));

    /// <summary>Switches an object off where a destruction would take effect, in turn with those.</summary>
    public void DeactivateLater(SceneObject sceneObject) => _toDestroy.Enqueue((sceneObject, false));

    public void DestroyPending()
    {
        var handled = 0;
        while (_toDestroy.TryDequeue(out var pending))
        {
            handled++;
            switch (pending)
            {
                case (SceneObject { IsDestroyed: false } sceneObject, false):
                    sceneObject.Active = false;
                    break;
                case (SceneObject { IsDestroyed: false } sceneObject, true):
                    sceneObject.DestroyNow();
                    break;
                case (Component { IsDestroyed: false } component, _):
                    component.Object.DestroyNow(component);
                    break;
            }
        }

        if (handled > MostKeptRoom)
        {
            _toDestroy.TrimExcess();
        }
    }

    private void Call<T>(Roster<T> listeners, Action<T> callback)
        where T : class
    {
        StartPending();
        foreach (var listener in listeners)
        {
            Log.Guard(listener, callback);
        }
    }

    private void StartPending()
    {
        var handled = 0;
        while (_toStart.TryDequeue(out var component))
        {
            handled++;
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                Join(component);
                Log.Guard(component, static starting => starting.OnStart());
            }
        }

        if (handled > MostKeptRoom)
        {
            _toStart.TrimExcess();
        }
    }
}
