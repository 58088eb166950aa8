/*
 * Answers a shot near enough to the camera with recoil, flash and smoke at once, then starts a
 * coroutine that trails the ball and ends in dust. One handle holds that coroutine, so only the
 * latest ball is followed.
 */
using Tolvane.Game.Gameplay.Buildings.Cannon;

namespace Tolvane.Content.Effects;

/// <summary>Makes a cannon's shot show: recoil, flash and smoke, and dust where the ball comes down.</summary>
internal sealed class Firing(SceneObject barrel, ParticleEmitter flash, ParticleEmitter smoke, ParticleEmitter landing)
    : ComponentGetter<CannonBehaviour>
{
    private TimerHandle _flight;

    private Tween Recoil => field ??= KickAnimation.Of(barrel, by: new Vector2(0, -0.24f), recovery: 0.5f);

    protected override void OnEnabled() => _component.OnFired += Show;

    protected override void OnDisabled()
    {
        _component.OnFired -= Show;
        _flight.Stop();
    }

    private void Show(CannonBall ball)
    {
        if (EffectVisibility.CanSee(Object))
        {
            Recoil.Play();
            flash.Play();
            smoke.Play();
            _flight.Stop();
            _flight = Scheduler.Start(Follow(ball));
        }
    }

    private IEnumerator<Wait> Follow(CannonBall ball)
    {
        while (ball.Exists())
        {
            // Copied each frame while the ball exists, so that the dust rises from its last known
            // place.
            landing.Object.Position = ball.Object.Position;
            yield return Wait.NextFrame;
        }

        landing.Play();
    }
}
