namespace Tolvane.Content.Effects;

/// <summary>Makes a shield give way, spark and ring when it stops a hit.</summary>
internal sealed class Parrying(SceneObject arms, ParticleEmitter sparks, AudioDataSpatial knock)
    : ComponentGetter<ComponentGetterInParent, PlayerHealth>
{
    private Tween Recoil => field ??= KickAnimation.Of(arms, by: new Vector2(0, -0.16f), recovery: 0.2f);

    protected override void OnEnabled() => _component.OnHitBlocked += Show;

    protected override void OnDisabled() => _component.OnHitBlocked -= Show;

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
