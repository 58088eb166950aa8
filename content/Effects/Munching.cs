using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Content.Effects;

/// <summary>Brings the hands to the mouth, bite after bite, while food is being eaten.</summary>
internal sealed class Munching(SceneObject hands, ParticleEmitter crumbs)
    : ComponentGetter<FoodController>, IAfterFrameListener
{
    private Tween Bite => field ??= KickAnimation.Of(hands, by: new Vector2(0, -0.2f), recovery: 0.15f);

    public void AfterFrame()
    {
        if (_component.IsEating && EffectVisibility.CanSee(Object) && !Bite.IsPlaying)
        {
            Bite.Play();
            crumbs.Play();
        }
    }
}
