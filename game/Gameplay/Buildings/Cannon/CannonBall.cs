/*
 * Moves by a single impulse and deals its damage once, to the first thing that TryHit accepts.
 * Launch must supply owner and damage before the first contact, since the trigger callback reads
 * both.
 */
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Buildings.Cannon;

/// <summary>Flies until it has hit one thing; it passes its owner, its owner's buildings and previews.</summary>
public sealed class CannonBall : ComponentGetter<RigidBody>, ITriggerListener
{
    private const float RemovalDelay = 0.05f;

    private PlayerData? _owner;
    private int _damage;
    private bool _isDestroyed;
    private Vector2 _startPos;

    public void Launch(PlayerData? owner, Vector2 direction, float force, int damage)
    {
        _owner = owner;
        _damage = damage;
        // Normalized, so the distance to the target does not change the speed.
        _component.ApplyImpulse(direction.Normalized() * force);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!_isDestroyed && TryHit(other.Object))
        {
            // The object outlives the hit by RemovalDelay, and this flag keeps further contacts in
            // that time from dealing damage again.
            _isDestroyed = true;
            Object.DestroyAfter(RemovalDelay);
        }
    }

    public void OnTriggerLeft(Collider other)
    {
    }

    protected override void OnStart() => _startPos = Object.Position;

    private bool TryHit(SceneObject target)
    {
        if (target.Get<HittableMapObjectBehaviour>() is { } mapObject)
        {
            // Returning false leaves the flag unset, so the ball flies on and can still hit
            // something behind.
            if (mapObject is BuildingBehaviour building && building.IsSparedBy(_owner))
            {
                return false;
            }

            mapObject.PlayHitAnimation();
            mapObject.TakeDamage(_owner.OrNone(), _damage);
            return true;
        }

        if (target.Get<PlayerHealth>() is { } health && health.PlayerData != _owner)
        {
            // Passes the place where the ball started, not where it struck.
            health.TakeDamage(_damage, _startPos, _owner.OrNone());
            return true;
        }

        return false;
    }
}
