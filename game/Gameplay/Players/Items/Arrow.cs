/*
 * Carries one shot from the nocked state to its removal. On waking, the body is kinematic and the
 * collider off; launching detaches the arrow, sets both working, pushes it along its up direction
 * and starts a lifetime timer. The first contact that counts leads to sticking in a player or
 * stopping at a map object, and both paths share one routine that swaps the lifetime timer for a
 * delayed removal.
 */
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>Sticks in the first other player it meets, or stops at any map object but its owner's walls.</summary>
public sealed class Arrow(float destroyDelayAfterHitObject, float destroyDelayAfterHitPlayer, float dragAfterHitObject)
    : Component, ITriggerListener
{
    private readonly float _destroyDelayAfterHitObject = destroyDelayAfterHitObject;
    private readonly float _destroyDelayAfterHitPlayer = destroyDelayAfterHitPlayer;
    private readonly float _dragAfterHitObject = dragAfterHitObject;
    private Vector2 _startPos;
    private int _damage;
    private PlayerData? _owner;
    private bool _launched;
    private bool _stopped;
    private Collider _collider = null!;
    private TimerHandle _destroyHandle;

    /// <summary>Raised when it hits a player or a map object.</summary>
    public event Action? OnStopped;

    public RigidBody Rigidbody2D { get; private set; } = null!;

    /// <summary>
    /// The projectile speed is applied as an impulse, so the bow passes speed times mass: speed 20
    /// with mass 0.5 arrives as 10 and sets the resting body moving at 20.
    /// </summary>
    public void Launch(int damage, PlayerData owner, float projectileSpeed, float projectileLifetime)
    {
        _startPos = Object.Position;
        _damage = damage;
        _owner = owner;
        _launched = true;
        Object.SetParent(null);
        _collider.IsTrigger = true;
        _collider.Enabled = true;
        Rigidbody2D.IsKinematic = false;
        Rigidbody2D.ApplyImpulse(Object.Up * projectileSpeed);
        _destroyHandle = Scheduler.After(projectileLifetime, DestroyArrow);
    }

    public void DestroyArrow() => Object.Destroy();

    public void OnTriggerEntered(Collider other)
    {
        if (!_launched || _stopped)
        {
            return;
        }

        if (other.Object.Get<PlayerData>() is { } player && player != _owner)
        {
            StickIn(player);
        }
        else if (other.Object.Get<HittableMapObjectBehaviour>() is { } mapObject && !IsOwnersWall(mapObject))
        {
            StopAt(mapObject);
        }
    }

    public void OnTriggerLeft(Collider other)
    {
    }

    /// <summary>A nocked arrow follows the bow and touches nothing.</summary>
    protected override void OnWake()
    {
        Rigidbody2D = Object.Get<RigidBody>()!;
        _collider = Object.Get<Collider>()!;
        Rigidbody2D.IsKinematic = true;
        _collider.Enabled = false;
    }

    /// <summary>
    /// Key and owner must both match, so another player's wall stops the arrow, and so does a
    /// hittable building of the owner's with a different key.
    /// </summary>
    private bool IsOwnersWall(MapObjectBehaviour mapObject) =>
        mapObject is BuildingBehaviour { Item.key: ItemKeys.Wall } wall && wall.Owner == _owner.OrNone();

    private void StickIn(PlayerData player)
    {
        Stop(removeAfter: _destroyDelayAfterHitPlayer);
        // With its own body and collider gone, the arrow is no longer simulated and just follows
        // the player's body it is parented to.
        Rigidbody2D.Destroy();
        _collider.Destroy();
        Object.SetParent(player.PlayerControllerBase.Body);
        player.PlayerHealth.TakeDamage(_damage, _startPos, _owner.OrNone());
    }

    private void StopAt(HittableMapObjectBehaviour mapObject)
    {
        Stop(removeAfter: _destroyDelayAfterHitObject);
        Rigidbody2D.LinearDamping = Rigidbody2D.AngularDamping = _dragAfterHitObject;
        _collider.IsTrigger = false;
        mapObject.PlayHitAnimation();
    }

    /// <summary>The collider lasts until the end of the frame, so the arrow has to remember that it has hit.</summary>
    private void Stop(float removeAfter)
    {
        _stopped = true;
        // Without this, a lifetime of 3 seconds would remove an arrow that hit at 2.5 after only
        // half a second, even if the delay were longer.
        _destroyHandle.Stop();
        Object.DestroyAfter(removeAfter);
        OnStopped.Fire();
    }
}
