using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Content.Effects;

/// <summary>Plays an animation with each attack of a weapon that somebody can see.</summary>
internal sealed class AttackAnimation(Func<Tween> buildAnimation) : ComponentGetter<WeaponController>
{
    private Tween Animation => field ??= buildAnimation().LinkTo(Object);

    protected override void OnEnabled() => _component.OnAttacked += Play;

    protected override void OnDisabled() => _component.OnAttacked -= Play;

    private void Play()
    {
        if (EffectVisibility.CanSee(Object))
        {
            Animation.Play();
        }
    }
}
