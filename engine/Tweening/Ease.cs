namespace Tolvane.Engine.Tweening;

/// <summary>Ways to spread an animation over its time: each maps the share of time gone to the share of the way done.</summary>
public static class Ease
{
    public static Func<float, float> Linear { get; } = t => t;

    /// <summary>Fast at first and slowing to a halt: the default of value tweens.</summary>
    public static Func<float, float> Out { get; } = t => t * (2 - t);
}
