using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Content.Effects;

/// <summary>Shows a flash where a player's blow lands.</summary>
internal sealed class Striking(ParticleEmitter impact) : ComponentGetter<PlayerControllerBase>
{
    /// <summary>Where the last blow that anybody could see has landed.</summary>
    public Vector2 Contact => impact.Object.Position;

    protected override void OnEnabled() => _component.OnHit += Show;

    protected override void OnDisabled() => _component.OnHit -= Show;

    private void Show(IHittable target)
    {
        if (EffectVisibility.CanSee(Object)
            && target is Component { Object: var struck }
            && struck.Get<Collider>() is { IsRunning: true, IsTrigger: false } outline)
        {
            impact.Object.Position = outline.ClosestPoint(Object.Position + (_component.Forward / 2));
            impact.Play();
        }
    }
}
