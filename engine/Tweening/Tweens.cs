/*
 * Builds tweens for common properties and steps the ones that play. A value tween pairs its target
 * with a shared channel, which tells it how to read, write and blend one value. The new tween
 * stays idle until Play adds it to the roster; Advance then moves it along, and Tween.Stop takes
 * it out again, also when it completes.
 */
using Tolvane.Engine.Graphics;
using Tolvane.Engine.Scenes;
using Tolvane.Engine.Sound;

namespace Tolvane.Engine.Tweening;

/// <summary>Makes the common tweens, and keeps those that are playing.</summary>
public static class Tweens
{
    /// <summary>
    /// Each tween stores its own seat number, which the roster reads and writes through these two
    /// delegates.
    /// </summary>
    private static readonly PerRun<Roster<Tween>> Active =
        new(() => new(static tween => tween.Seat, static (tween, seat) => tween.Seat = seat));

    /// <summary>
    /// The channels hold no target, so one instance of each serves all tweens of that value.
    /// </summary>
    private static readonly ValueTween<SceneObject, Vector2>.Channel Position =
        new(target => target.Position, (target, value) => target.Position = value, Vector2.Lerp);

    private static readonly ValueTween<SceneObject, Vector2>.Channel LocalPosition =
        new(target => target.LocalPosition, (target, value) => target.LocalPosition = value, Vector2.Lerp);

    private static readonly ValueTween<SceneObject, float>.Channel LocalRotation =
        new(target => target.LocalRotation, (target, value) => target.LocalRotation = value, float.Lerp);

    private static readonly ValueTween<SceneObject, Vector2>.Channel LocalScale =
        new(target => target.LocalScale, (target, value) => target.LocalScale = value, Vector2.Lerp);

    /// <summary>
    /// Color is read afresh, changed in its alpha alone and written back whole, so a change that
    /// other code makes to the hue during the fade survives.
    /// </summary>
    private static readonly ValueTween<IColored, float>.Channel Opacity =
        new(target => target.Color.A, (target, value) => target.Color = target.Color with { A = value }, float.Lerp);

    private static readonly ValueTween<AudioSource, float>.Channel Volume =
        new(target => target.Volume, (target, value) => target.Volume = value, float.Lerp);

    /// <summary>How many can play at once before room has to be made.</summary>
    public static int Capacity => Playing.Capacity;

    /// <summary>How many tweens and sequences are playing.</summary>
    public static int Count => Playing.Count;

    internal static Roster<Tween> Playing => Active.Value;

    /// <summary>Makes room in advance.</summary>
    public static void SetCapacity(int tweens, int sequences) => Playing.Reserve(tweens + sequences);

    /// <summary>
    /// The start value is not read here but when the tween first runs, unless From has set it.
    /// </summary>
    public static ValueTween<SceneObject, Vector2> TweenPosition(this SceneObject target, Vector2 to, float duration) =>
        new(target, Position, to, duration);

    public static ValueTween<SceneObject, Vector2> TweenLocalPosition(
        this SceneObject target, Vector2 to, float duration) =>
        new(target, LocalPosition, to, duration);

    public static ValueTween<SceneObject, float> TweenLocalRotation(
        this SceneObject target, float to, float duration) =>
        new(target, LocalRotation, to, duration);

    public static ValueTween<SceneObject, Vector2> TweenScale(this SceneObject target, Vector2 to, float duration) =>
        new(target, LocalScale, to, duration);

    public static ValueTween<IColored, float> TweenOpacity(this IColored target, float to, float duration) =>
        new(target, Opacity, to, duration);

    public static ValueTween<AudioSource, float> TweenVolume(this AudioSource target, float to, float duration) =>
        new(target, Volume, to, duration);

    /// <summary>
    /// A fading shake of <paramref name="vibrato"/> jolts a second, each up to <paramref name="randomness"/> degrees
    /// off straight back.
    /// </summary>
    public static Tween TweenShake(
        this SceneObject target, float duration, float strength, int vibrato, float randomness) =>
        new ShakeTween(target, duration, strength, vibrato, randomness);

    /// <summary>Stops every tween of this target without completing it.</summary>
    public static void StopAllOf(object target)
    {
        foreach (var tween in Playing)
        {
            if (tween.Target == target)
            {
                // Stop removes the tween from the roster during the walk, so the roster's
                // enumeration has to cope with removal.
                tween.Stop();
            }
        }
    }

    internal static void Advance()
    {
        // Callbacks that run inside Advance can play or stop tweens, so the roster can change
        // during this walk too.
        foreach (var tween in Playing)
        {
            // The tween goes in as an argument so that the lambda captures nothing and needs no
            // closure for each tween.
            Log.Guard(tween, static playing => playing.Advance());
        }
    }
}
