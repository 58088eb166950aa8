/*
 * Builds one sequence in the constructor and replays it with each throw. Two objects share the
 * motion: the origin holds the contact point and heading and slides to the player's centre, while
 * the icon leaps along the origin's turned Y axis and falls back.
 */
namespace Tolvane.Content.Effects;

/// <summary>An icon that leaps out and then homes in on a player, in whose space it flies. It is used again.</summary>
internal sealed class GatheredItemFlight
{
    private const float LeapTime = 0.22f;
    private const float HomingTime = 0.2f;

    private static readonly Vector2 Size = new(0.62f);

    private readonly SceneObject _origin = new("Haul");
    private readonly SpriteView _icon =
        new SceneObject("Icon").Add(new SpriteView { SortingOrder = DrawOrder.GatheredItems });
    private readonly ValueTween<SceneObject, Vector2> _homing;
    private readonly Tween _flight;

    public GatheredItemFlight(SceneObject player)
    {
        var icon = _icon.Object;
        _origin.WithChildren(icon).Spawn(player);
        _homing = _origin.TweenLocalPosition(Vector2.Zero, HomingTime);
        _flight = new Sequence()
            .Append(icon.TweenLocalPosition(new Vector2(0, 1.25f), LeapTime))
            .Join(icon.TweenScale(Size, LeapTime).From(Size / 2).Eased(Ease.Overshoot))
            .Append(_homing.Eased(Ease.In))
            .Join(icon.TweenLocalPosition(Vector2.Zero, HomingTime).Eased(Ease.In))
            .Join(icon.TweenScale(Size / 2, HomingTime).Eased(Ease.In))
            .OnComplete(() => _icon.Sprite = null)
            .LinkTo(player);
    }

    /// <summary>
    /// The origin turns before the icon's world rotation is set to 0, which keeps the icon upright
    /// whatever the heading.
    /// </summary>
    public void Throw(Sprite? icon, Vector2 from, float heading)
    {
        (_origin.LocalPosition, _origin.LocalRotation) = (from, heading);
        (_icon.Sprite, _icon.Object.Rotation, _icon.Object.LocalScale) = (icon, 0, Size / 2);
        _homing.From(from);
        // At normal speed a flight takes 0.42 seconds; this spreads it from about 0.37 to 0.49, so
        // pieces thrown together drift apart.
        _flight.TimeScale = Rng.Looks.Range(0.85f, 1.15f);
        _flight.Play();
    }
}
