using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>A map object that answers hits and, if its item has health, is destroyed by them.</summary>
public class HittableMapObjectBehaviour(float objectRadius, HitFeedback feedback)
    : MapObjectBehaviour(objectRadius), IHittable
{
    /// <summary>Farther than this from the camera nobody would notice the feedback, nor any other effect.</summary>
    public const float FeedbackDistance = 20;
    private const float ShakeRandomness = 90;

    private readonly Template? _destroyEffect = feedback.DestroyEffect;
    private readonly float _shakeDuration = feedback.ShakeDuration;
    private readonly float _shakeStrength = feedback.ShakeStrength;
    private readonly int _shakeVibrato = feedback.ShakeVibrato;
    private readonly AudioDataSpatial _audio = feedback.Audio;
    private readonly ParticleEmitter? _particles = feedback.Particles;
    private readonly SceneObject _transformToShake = feedback.TransformToShake;
    private int? _health;
    private Camera _camera = null!;
    // Made at the first hit: most of the thousands on a map are never hit.
    private Tween? _shakeAnimation;

    private float DistanceToCamera => Vector2.Distance(_camera.Object.Position, Object.Position);

    public override void InitializeInstance(Item item)
    {
        base.InitializeInstance(item);
        _health = item.GetComponent<DestroyableMapObjectComponent>()?.health;
    }

    public virtual void PlayHitAnimation()
    {
        if (DistanceToCamera > FeedbackDistance)
        {
            return;
        }

        _particles?.Play();
        _audio.Play(Object.Position);
        _shakeAnimation ??= _transformToShake
            .TweenShake(_shakeDuration, _shakeStrength, _shakeVibrato, ShakeRandomness)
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
            _destroyEffect?.Create(Object.Position);
        }

        return true;
    }

    /// <summary>Called when the object is about to go.</summary>
    public virtual void OnMapObjectDestroyed()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        _camera = Camera.Main!;
    }
}
