namespace Tolvane.Content.Effects;

/// <summary>Makes a shield give way, spark and ring when it stops a hit.</summary>
internal sealed class Parrying(SceneObject arms, ParticleEmitter sparks, AudioDataSpatial knock)
    : ComponentGetter<ComponentGetterInParent, PlayerHealth>
{
    // A shield is put away and taken out again and again, so the handler is made once rather than at each.
    private Action? _show;

    private Tween Recoil => field ??= KickAnimation.Of(arms, by: new Vector2(0, -0.16f), recovery: 0.2f);

    protected override void OnEnabled() => _component.OnHitBlocked += _show ??= Show;

    protected override void OnDisabled() => _component.OnHitBlocked -= _show;

    private void Show()
    {
        if (EffectVisibility.CanSee(Object))
        {
            Recoil.Play();
            sparks.Play();
            knock.Play(Object.Position);
        }
    }
}
