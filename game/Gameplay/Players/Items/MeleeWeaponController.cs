using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>A weapon whose animation tests a circle in front of the player, and hits everything in it.</summary>
public abstract class MeleeWeaponController(MeleeStrike strike) : WeaponController
{
    protected readonly float _attackAreaRadius = strike.Radius;
    protected readonly float _attackForwardDistance = strike.ForwardDistance;

    private const int MostHitsPerTest = 10;

    private readonly float _attackSideOffset = strike.SideOffset;
    private readonly LayerMask _layerMask = strike.LayerMask;
    private readonly float _duration = strike.Duration;

    // One set of buffers for all weapons: a test is over before the next begins, unless a hit sets off another.
    private static readonly PerRun<Stack<Collider[]>> SpareBuffers = new(() => new());

    public void ProcessAttack()
    {
        // Fists may have gone back to their pool in the middle of a punch.
        if (!Object.IsActiveInScene)
        {
            return;
        }

        var buffer = RentBuffer();
        foreach (var collider in CollidersAround(PointAhead(_attackForwardDistance), buffer))
        {
            ProcessHit(collider);
        }

        GiveBack(buffer);
    }

    public void ProcessHit(Collider collider)
    {
        if (TryProcessHit(collider))
        {
            TrySubtractDurability(1);
        }
    }

    /// <summary>Lands the hit, and tells whether it wears the weapon: everything but a building preview does.</summary>
    public bool TryProcessHit(Collider collider)
    {
        if (collider.Object.Get<HittableMapObjectBehaviour>() is { } mapObject)
        {
            return TryHitMapObject(mapObject);
        }

        if (collider.Object.Get<PlayerHealth>() is { } health && health != PlayerData.PlayerHealth)
        {
            health.TakeDamage(WeaponItem.damage, Object.Position, PlayerData);
        }

        return true;
    }

    public void CollectResources(ResourceMapObjectComponent resource, ResourceCollectItemComponent tool)
    {
        foreach (var entry in resource.collectItems)
        {
            if (!tool.items.TryGetValue(entry.ItemKey, out var collect))
            {
                continue;
            }

            if (!string.IsNullOrEmpty(collect.message) && LocalPlayerData.Instance.Is(PlayerData))
            {
                Messages.ShowMessage(collect.message);
            }

            if ((int)(collect.multiplier * entry.Amount) is not 0 and var amount)
            {
                Inventory.AddItem(new ItemEntry(entry.Item, amount), AddItemsType.ResourcesGathered);
                PlayerData.PlayerScore.AddScore(PlayerScore.PerResource * amount);
            }
        }
    }

    public float AttackAreaRadius => _attackAreaRadius;

    /// <summary>Where the circles of one attack lie at this moment, in the order in which they are tested.</summary>
    public virtual IReadOnlyList<Vector2> AttackCenters => [PointAhead(_attackForwardDistance)];

    [Uncalled("A debug operation: draws the attack circles.")]
    public void DrawDebug()
    {
        foreach (var centre in AttackCenters)
        {
            DebugDraw.Circle(centre, _attackAreaRadius, Color.Red);
        }
    }

    protected static Collider[] RentBuffer() =>
        SpareBuffers.Value.TryPop(out var spare) ? spare : new Collider[MostHitsPerTest];

    protected static void GiveBack(Collider[] buffer) => SpareBuffers.Value.Push(buffer);

    /// <summary>An empty animation in this weapon's time, with room for its steps, which ends with the given object.</summary>
    protected Sequence NewAnimation(SceneObject link, int steps)
    {
        var sequence = new Sequence(steps) { TimeScale = 1 / _duration };
        sequence.LinkTo(link);
        return sequence;
    }

    protected Vector2 PointAhead(float distance) =>
        Object.Position + (Object.Up * distance) + (Object.Right * _attackSideOffset);

    protected ReadOnlySpan<Collider> CollidersAround(Vector2 centre, Collider[] buffer) =>
        buffer.AsSpan(0, PhysicsQueries.OverlapCircle(centre, _attackAreaRadius, _layerMask, buffer));

    private bool TryHitMapObject(HittableMapObjectBehaviour mapObject)
    {
        mapObject.PlayHitAnimation();
        PlayerData.PlayerControllerBase.OnObjectHit(mapObject);
        if (mapObject.Item.TryGetComponent<ResourceMapObjectComponent>(out var resource)
            && Item.TryGetComponent<ResourceCollectItemComponent>(out var tool))
        {
            CollectResources(resource, tool);
        }
        else if (mapObject is BuildingBehaviour { IsBuilding: true })
        {
            return false;
        }

        if (mapObject.TakeDamage(PlayerData, WeaponItem.damage)
            && mapObject.Item == ItemsSystem.Instance.GetItem(ItemKeys.Furnace))
        {
            mapObject.Object.Get<FurnaceBehaviour>()!.TakeAllItemsFromFurnace(PlayerData);
        }

        return true;
    }
}
