namespace Tolvane.Engine.Tweening;

/// <summary>
/// Ways to spread an animation over its time: each maps the share of time gone to the share of the way done.
/// </summary>
public static class Ease
{
    public static Func<float, float> Linear { get; } = t => t;

    /// <summary>Fast at first and slowing to a halt: the default of value tweens.</summary>
    public static Func<float, float> Out { get; } = t => t * (2 - t);

    /// <summary>Slow at first and ever faster, like a fall.</summary>
    public static Func<float, float> In { get; } = t => t * t;

    /// <summary>Shoots a tenth past the goal and settles back.</summary>
    public static Func<float, float> Overshoot { get; } = t => 1 + ((t - 1) * (t - 1) * ((2.7f * t) - 1));
}
