namespace Tolvane.Engine.Tweening;

/// <summary>Tweens and calls laid out on one timeline.</summary>
public sealed class Sequence : Tween
{
    // An array of its own rather than a list, which would be one more object to fetch at each frame of each playing
    // sequence: a crowd swings hundreds of them at once.
    private Step[] _steps;
    private int _count;

    public Sequence() => _steps = [];

    /// <summary>An empty sequence with room for this many tweens and calls, which it makes at once.</summary>
    public Sequence(int steps) => _steps = new Step[steps];

    private float _lastAppended;
    private float _end;

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Append(Tween tween) => AppendInterval(0).Join(tween);

    /// <summary>Adds a pause at the end.</summary>
    public Sequence AppendInterval(float duration)
    {
        _lastAppended = _end;
        _end += duration;
        Duration = Math.Max(Duration, _end);
        return this;
    }

    /// <summary>Adds a tween that starts together with what was appended last.</summary>
    public Sequence Join(Tween tween)
    {
        var start = _lastAppended + tween.Delay;
        _end = Math.Max(_end, start + tween.Duration);
        return Insert(new Step(start, tween, null));
    }

    public Sequence AppendCall(Action call) => InsertCall(_end, call);

    /// <summary>Adds a call at a time of its own, without moving what is appended afterwards.</summary>
    public Sequence InsertCall(float time, Action call) => Insert(new Step(time, null, call));

    internal override void Rewind()
    {
        for (var i = 0; i < _count; i++)
        {
            _steps[i] = _steps[i] with { IsDone = false };
            _steps[i].Tween?.Rewind();
        }
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        var take = Take;
        for (var i = 0; i < _count && take == Take; i++)
        {
            var step = _steps[i];
            if (!step.IsDone && step.Start <= time + 1e-4f)
            {
                // Seeking may have made more room, so the array is the one after it.
                var isDone = step.Tween?.Seek(Math.Max(time - step.Start, 0)) ?? true;
                _steps[i] = step with { IsDone = isDone };
                step.Call?.Invoke();
            }
            else if (step.Start > time + 1e-4f)
            {
                // The steps are in the order of their starts: none after one that is yet to start has started either.
                break;
            }
        }
    }

    private Sequence Insert(Step step)
    {
        if (_count == _steps.Length)
        {
            Array.Resize(ref _steps, Math.Max(4, _count * 2));
        }

        var index = _count;
        while (index > 0 && _steps[index - 1].Start > step.Start)
        {
            index--;
        }

        Array.Copy(_steps, index, _steps, index + 1, _count - index);
        _steps[index] = step;
        _count++;
        Duration = Math.Max(Duration, Math.Max(_end, step.Start));
        return this;
    }

    private readonly record struct Step(float Start, Tween? Tween, Action? Call, bool IsDone = false);
}
