using Tolvane.Engine.Scenes;
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.Tweening;

/// <summary>An animation. It does nothing until it is played, and can be played again and again.</summary>
public abstract class Tween
{
    private float _elapsed;
    private Action? _onComplete;
    private SceneObject? _link;
    private TaskCompletionSource? _ended;

    /// <summary>Its length in its own time, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; set; }

    /// <summary>Units of its own time per second.</summary>
    public float TimeScale { get; set; } = 1;

    public Func<float, float> Easing { get; set; } = Ease.Linear;

    public bool IsPlaying => Tweens.Playing.Has(this);

    /// <summary>
    /// Completes when the tween completes or is stopped. Whoever awaits it resumes later, on the frame loop.
    /// </summary>
    public Task Ended =>
        IsPlaying ? (_ended ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task : Task.CompletedTask;

    /// <summary>What it animates, if that is one thing.</summary>
    internal virtual object? Target => null;

    /// <summary>Counts the plays and stops, so that an update can tell that one of its callbacks interfered.</summary>
    private protected int Take { get; private set; }

    // Its seat number among the tweens that play.
    internal int Seat { get; set; }

    /// <summary>Makes it end when the object is destroyed.</summary>
    public Tween LinkTo(SceneObject sceneObject)
    {
        _link = sceneObject;
        return this;
    }

    /// <summary>Sets what is called when it runs to its end; a stopped tween does not.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    public Tween Eased(Func<float, float> easing)
    {
        Easing = easing;
        return this;
    }

    public Tween After(float delay)
    {
        Delay = delay;
        return this;
    }

    /// <summary>Plays from the beginning, also if it is playing now.</summary>
    public Tween Play()
    {
        _elapsed = 0;
        Take++;
        Rewind();
        if (!IsPlaying)
        {
            Tweens.Playing.Add(this);
        }

        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Stop()
    {
        Take++;
        Tweens.Playing.Remove(this);
        var ended = _ended;
        _ended = null;
        ended?.SetResult();
    }

    internal void Advance()
    {
        if (_link is { IsDestroyed: true })
        {
            Stop();
            return;
        }

        _elapsed += Clock.Step * TimeScale;
        var take = Take;
        if (_elapsed >= Delay && Seek(_elapsed - Delay) && take == Take)
        {
            Stop();
            _onComplete?.Invoke();
        }
    }

    /// <summary>Shows the state at a moment of its own time, and tells whether that is the end.</summary>
    internal bool Seek(float time)
    {
        var isOver = time >= Duration - 1e-4f;
        Apply(isOver ? 1 : Easing(time / Duration));
        return isOver;
    }

    internal virtual void Rewind()
    {
    }

    private protected abstract void Apply(float progress);
}
