using Tolvane.Game.Gameplay.Inventories.Dropped;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Buildings;

/// <summary>A map object with an owner, which may begin as a preview that watches its footprint.</summary>
public class BuildingBehaviour(float objectRadius, HitFeedback feedback, BuildingLook look)
    : HittableMapObjectBehaviour(objectRadius, feedback, look.SpriteRenderers[0].Object)
{
    private const int PreviewSortingLift = 100;

    private readonly SpriteView[] _spriteRenderers = look.SpriteRenderers;
    private readonly SceneObject[] _objectsToDisableWhileBuilding = look.ObjectsToDisableWhileBuilding;
    private TriggerArea _triggerArea = null!;
    // Made only for a preview: the bots place theirs at once, and have nothing to leave.
    private Action? _areaChanged;
    private RigidBody _rigidbody2D = null!;

    public PlayerData? Owner
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>Whether it is still a preview.</summary>
    public bool IsBuilding { get; private set; }

    public bool IsBuildingValid => _triggerArea.CollidersInArea.Count == 0;

    /// <summary>Makes it a preview, or places it for good.</summary>
    public void SetBuilding(bool isBuilding)
    {
        var lift = isBuilding == IsBuilding ? 0 : isBuilding ? PreviewSortingLift : -PreviewSortingLift;
        IsBuilding = isBuilding;
        ObjectCollider.IsTrigger = isBuilding;
        foreach (var sprite in _spriteRenderers)
        {
            sprite.SortingOrder += lift;
        }

        foreach (var child in _objectsToDisableWhileBuilding)
        {
            child.Active = !isBuilding;
        }

        if (isBuilding)
        {
            _triggerArea.OnCollidersInAreaChanged += _areaChanged ??= OnCollidersInAreaChanged;
        }
        else
        {
            _triggerArea.OnCollidersInAreaChanged -= _areaChanged;
            _triggerArea.Destroy();
            _rigidbody2D.Destroy();
        }

        UpdateView();
    }

    public void SetOwner(PlayerData? owner)
    {
        Owner = owner;
        Owner?.AddOwnedBuilding(this);
    }

    public void UpdateView() => UpdateView(IsBuildingValid);

    public void UpdateView(bool isValid)
    {
        foreach (var sprite in _spriteRenderers)
        {
            sprite.Color = isValid ? Color.White : Color.Red;
        }
    }

    public override bool TakeDamage(PlayerData? damager, int damage)
    {
        if (damager.Exists())
        {
            Owner?.OwnedBuildingDamaged(damager);
        }

        return base.TakeDamage(damager, damage);
    }

    public override void OnMapObjectDestroyed() => Owner?.RemoveOwnedBuilding(this);

    /// <summary>Whether this player's cannons leave it alone, as they do previews and the player's own.</summary>
    public bool IsSparedBy(PlayerData? shooter) => IsBuilding || Owner == shooter.OrNone();

    /// <summary>Scatters half of what the building cost over its footprint.</summary>
    internal void DropCraftingItems()
    {
        foreach (var entry in Item.RequireComponent<CraftableBuildingComponent>().RequiredItems)
        {
            if (entry.Amount / 2 is not 0 and var half)
            {
                var position = ColliderUtility.GetRandomPositionInCollider(ObjectCollider);
                DroppedItemsHandler.Instance.DropItem(entry with { Amount = half }, position);
            }
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _triggerArea = Object.Get<TriggerArea>()!;
        _rigidbody2D = Object.Get<RigidBody>()!;
    }

    private void OnCollidersInAreaChanged() => UpdateView();
}
