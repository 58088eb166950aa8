using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>A map object that answers hits and, if its item has health, is destroyed by them.</summary>
/// <param name="shaken">The part that shakes when hit, so that its collider stays put.</param>
public class HittableMapObjectBehaviour(float objectRadius, HitFeedback feedback, SceneObject shaken)
    : MapObjectBehaviour(objectRadius), IHittable
{
    /// <summary>Farther than this from the camera nobody would notice the feedback, nor any other effect.</summary>
    public const float FeedbackDistance = 20;
    private const float ShakeRandomness = 90;

    private readonly HitFeedback _feedback = feedback;
    private readonly SceneObject _shaken = shaken;
    private int? _health;
    // Both made at the first hit: most of the thousands on a map are never hit.
    private ParticleEmitter? _particles;
    private Tween? _shakeAnimation;

    private float DistanceToCamera => Vector2.Distance(Camera.Main!.Object.Position, Object.Position);

    public override void InitializeInstance(Item item)
    {
        base.InitializeInstance(item);
        _health = item.GetComponent<DestroyableMapObjectComponent>()?.health;
    }

    protected override void OnWake()
    {
        base.OnWake();
        _feedback.Appear?.Invoke(_shaken);
    }

    public virtual void PlayHitAnimation()
    {
        if (DistanceToCamera > FeedbackDistance)
        {
            return;
        }

        if (_feedback.Particles is { } particles)
        {
            (_particles ??= Object.Add(particles())).Play();
        }

        _feedback.Audio.Play(Object.Position);
        _shakeAnimation ??= _shaken
            .TweenShake(_feedback.ShakeDuration, _feedback.ShakeStrength, _feedback.ShakeVibrato, ShakeRandomness)
            .LinkTo(Object);
        _shakeAnimation.Play();
    }

    /// <summary>Takes the damage and tells whether that destroyed the object.</summary>
    public virtual bool TakeDamage(PlayerData? damager, int damage)
    {
        _health -= damage;
        if (_health is null or > 0)
        {
            return false;
        }

        OnMapObjectDestroyed();
        Object.Destroy();
        if (DistanceToCamera < FeedbackDistance)
        {
            _feedback.DestroyEffect?.Create(Object.Position);
        }

        return true;
    }

    /// <summary>Called when the object is about to go.</summary>
    public virtual void OnMapObjectDestroyed()
    {
    }
}
