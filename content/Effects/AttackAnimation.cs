using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Content.Effects;

/// <summary>Plays an animation with each attack of a weapon that somebody can see.</summary>
/// <remarks>
/// The animation is made from the parts that it moves by a function that keeps nothing of its own, so that every copy
/// of a weapon shares that function rather than bringing a closure of its own.
/// </remarks>
internal sealed class AttackAnimation<TParts>(TParts parts, Func<TParts, Tween> buildAnimation)
    : ComponentGetter<WeaponController>
{
    // Held items are put away and taken out all the time, so the handler is made once rather than at each.
    private Action? _play;

    private Tween Animation => field ??= buildAnimation(parts).LinkTo(Object);

    protected override void OnEnabled() => _component.OnAttacked += _play ??= Play;

    protected override void OnDisabled() => _component.OnAttacked -= _play;

    private void Play()
    {
        if (EffectVisibility.CanSee(Object))
        {
            Animation.Play();
        }
    }
}
