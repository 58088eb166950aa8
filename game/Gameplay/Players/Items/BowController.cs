using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>A bow: it nocks an arrow whenever it has cooled down, and lets it fly when used.</summary>
[RequiresItemComponent(typeof(ProjectileItemComponent))]
public sealed class BowController(
    AudioDataSpatial bowReleaseArrowSound, Template<Arrow> arrowTemplate, SceneObject spawnPoint)
    : WeaponController
{
    private readonly AudioDataSpatial _bowReleaseArrowSound = bowReleaseArrowSound;
    private readonly Template<Arrow> _arrowTemplate = arrowTemplate;
    private readonly SceneObject _spawnPoint = spawnPoint;
    private Arrow? _activeArrow;

    public void SpawnArrow() => _activeArrow = _arrowTemplate.Create(_spawnPoint);

    protected override void CooldownEnded() => SpawnArrow();

    /// <summary>A bow that is put away drops its nocked arrow, and nocks a new one when it is back.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        _activeArrow?.Object.Destroy();
        _activeArrow = null;
    }

    protected override void Attack()
    {
        var bow = Item.RequireComponent<ProjectileItemComponent>();
        var impulse = bow.projectileSpeed * _activeArrow!.Rigidbody2D.Mass;
        _activeArrow.Launch(bow.damage, PlayerData, impulse, bow.projectileLifetime);
        TrySubtractDurability(1);
        _bowReleaseArrowSound.Play(Object.Position);
        _activeArrow = null;
    }
}
