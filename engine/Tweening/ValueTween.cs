namespace Tolvane.Engine.Tweening;

/// <summary>Moves one value of a target to a goal, from wherever it is when the tween first runs.</summary>
public sealed class ValueTween<TTarget, TValue> : Tween
    where TTarget : class
    where TValue : struct
{
    private readonly TTarget _target;
    private readonly Channel _channel;
    private readonly TValue _to;
    private TValue? _from;
    private bool _fromAfresh;

    internal ValueTween(TTarget target, Channel channel, TValue to, float duration)
    {
        (_target, _channel, _to) = (target, channel, to);
        Duration = duration;
        Easing = Ease.Out;
    }

    internal override object Target => _target;

    /// <summary>Makes it start from this value instead.</summary>
    public ValueTween<TTarget, TValue> From(TValue value)
    {
        _from = value;
        return this;
    }

    /// <summary>Makes it start from wherever the value is at each play, so that one tween can be played again.</summary>
    public ValueTween<TTarget, TValue> FromEachPlay()
    {
        _fromAfresh = true;
        return this;
    }

    internal override void Rewind()
    {
        if (_fromAfresh)
        {
            _from = null;
        }
    }

    private protected override void Apply(float progress)
    {
        _from ??= _channel.Get(_target);
        _channel.Set(_target, _channel.Blend(_from.Value, _to, progress));
    }

    /// <summary>How the value is read, written and blended.</summary>
    internal sealed record Channel(
        Func<TTarget, TValue> Get, Action<TTarget, TValue> Set, Func<TValue, TValue, float, TValue> Blend);
}
