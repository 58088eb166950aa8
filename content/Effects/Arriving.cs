namespace Tolvane.Content.Effects;

/// <summary>Lets a player who comes into the match grow into its place, instead of popping up there.</summary>
/// <param name="body">The drawing that turns with the player, with the hands, the held item and the helmet on it.</param>
/// <param name="always">Whether to play it even out of sight: the local player is always looked at once it comes.</param>
internal sealed class Arriving(SpriteView body, bool always) : Component
{
    private const float Seconds = 0.35f;

    protected override void OnEnabled()
    {
        if (always || EffectVisibility.CanSee(Object))
        {
            body.Object.LocalScale = new Vector2(0.3f);
            body.Object.TweenScale(Vector2.One, Seconds).Eased(Ease.Overshoot).LinkTo(body.Object).Play();
            body.TweenOpacity(1, Seconds / 2).From(0).LinkTo(body.Object).Play();
        }
    }
}
