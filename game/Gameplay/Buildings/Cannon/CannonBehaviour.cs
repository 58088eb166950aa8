/*
 * Aims in every frame and fires on a repeating timer, both by way of OffsetToTarget, which asks
 * the defense area for the closest element that passes IsValidTarget. The timer starts when the
 * item is assigned and stops when the building is destroyed. A preview gets no offset, so it
 * neither turns nor fires although its timer is already running.
 */
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Buildings.Cannon;

/// <summary>A building that turns to the nearest stranger or strange building in its range and fires at it.</summary>
[RequiresItemComponent(typeof(ProjectileItemComponent))]
public sealed class CannonBehaviour(
    float objectRadius,
    HitFeedback feedback,
    BuildingLook look,
    Template<CannonBall> cannonBallTemplate,
    AudioDataSpatial cannonShotSound,
    SceneObject cannonBallSpawnPoint,
    SceneObject cannonTop,
    CannonDefenseArea defenseArea) : BuildingBehaviour(objectRadius, feedback, look), IFrameListener
{
    private readonly Template<CannonBall> _cannonBallTemplate = cannonBallTemplate;
    private readonly AudioDataSpatial _cannonShotSound = cannonShotSound;
    private readonly SceneObject _cannonBallSpawnPoint = cannonBallSpawnPoint;
    private readonly SceneObject _cannonTop = cannonTop;
    private readonly CannonDefenseArea _defenseArea = defenseArea;
    private ProjectileItemComponent _projectileItemComponent = null!;
    private TimerHandle _timerHandle;

    public event Action<CannonBall>? OnFired;

    /// <summary>The target test, made into a delegate once since it is used in every frame.</summary>
    private Predicate<CannonDefenseAreaElement> TargetTest => field ??= IsValidTarget;

    public override void InitializeInstance(Item item)
    {
        base.InitializeInstance(item);
        _projectileItemComponent = item.RequireComponent<ProjectileItemComponent>();
        // The cooldown is read here once; a later change to it does not reach the running timer.
        _timerHandle = Scheduler.Every(_projectileItemComponent.cooldown, Attack);
    }

    public void OnFrame()
    {
        if (OffsetToTarget() is { } offset)
        {
            _cannonTop.Rotation = offset.Heading();
        }
    }

    public void Attack()
    {
        if (OffsetToTarget() is not { } offset)
        {
            return;
        }

        var parent = MapObjectsGenerator.Instance.ObjectsParent;
        var ball = _cannonBallTemplate.Create(_cannonBallSpawnPoint.Position, parent);
        // The offset serves only as a direction, because Launch normalizes it.
        ball.Launch(Owner, offset, _projectileItemComponent.projectileSpeed, _projectileItemComponent.damage);
        _cannonShotSound.Play(Object.Position);
        // Removes a ball that hits nothing; one that hits is removed sooner by its own short
        // delay.
        ball.Object.DestroyAfter(_projectileItemComponent.projectileLifetime);
        OnFired.Fire(ball);
    }

    /// <summary>
    /// Rejects the owner and any building that IsSparedBy covers, which are previews and the
    /// owner's own. For a cannon of player A, player B passes, as does B's placed building, while
    /// B's preview does not.
    /// </summary>
    public bool IsValidTarget(CannonDefenseAreaElement other) =>
        !(other.playerData.Exists() && other.playerData == Owner)
        && !(other.buildingBehaviour.Exists() && other.buildingBehaviour.IsSparedBy(Owner));

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The scheduler holds the callback, so without this Attack would go on being called for a
        // destroyed cannon.
        _timerHandle.Stop();
    }

    /// <summary>None while there is no target, and for a preview.</summary>
    private Vector2? OffsetToTarget() =>
        IsBuilding ? null : _defenseArea.GetClosestCollider(TargetTest)?.Collider2D.Object.Position - Object.Position;
}
