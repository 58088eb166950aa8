using System.Diagnostics.CodeAnalysis;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>Puts the equipped item, or else bare fists, into the player's hands.</summary>
public sealed class PlayerItemHolder : ComponentGetter<ComponentGetterInParent, PlayerData>
{
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private static readonly PerRun<SceneObject?> _weaponsPoolParent = new(() => null);
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private static readonly PerRun<WeaponsPool?> _fistsPool = new(() => null);

    /// <summary>What was put away, by item, to be taken out again instead of being made anew.</summary>
    private readonly Dictionary<Item, ItemController> _putAway = [];

    public ItemController CurrentItem { get; private set; } = null!;

    private Hotbar Hotbar => _component.PlayerInventory.Inventory.hotbar;

    public void Use() => CurrentItem.Use();

    public void StopUse() => CurrentItem.StopUse();

    protected override void OnWake()
    {
        base.OnWake();
        _fistsPool.Value ??= CreateFistsPool();
        InstantiateFists();
    }

    protected override void OnStart() => Hotbar.OnEquippedSlotChanged += OnItemEquippedChanged;

    private static WeaponsPool CreateFistsPool()
    {
        var parent = _weaponsPoolParent.Value = new SceneObject("WeaponsPool").Spawn();
        var fists = ItemsSystem.Instance.Fists;
        var pool = new WeaponsPool();
        pool.SetTemplate(TemplateOf(fists).Of<MeleeWeaponController>())
            .SetParent(parent)
            .SetAmount(PlayersSpawnerController.Instance.NumberOfPlayer)
            .SetResetElementsWhenInstantiated(true)
            .SetInitializeElementAction(controller => controller.Item = fists)
            .Initialize();
        return pool;
    }

    private static Template TemplateOf(Item item) =>
        item.RequireComponent<EquippableItemComponent>().ItemTemplate
        ?? throw new InvalidOperationException($"Item {item.key} names no known \"item_template\".");

    private void InstantiateFists()
    {
        CurrentItem = _fistsPool.Value!.GetWeapon(Object);
        CurrentItem.PlayerData = _component;
    }

    private void OnItemEquippedChanged()
    {
        // Looked up first, so that an item without a template fails while the hands still hold something.
        var item = Hotbar.equippedSlot?.ItemEntry.Item;
        var template = item is null ? null : TemplateOf(item).Of<ItemController>();
        DestroyCurrentWeapon();
        if (template is null)
        {
            InstantiateFists();
            return;
        }

        CurrentItem = TakeOut(item!) ?? template.Create(Object);
        CurrentItem.Item = item!;
        CurrentItem.PlayerData = _component;
    }

    private void DestroyCurrentWeapon()
    {
        var current = CurrentItem.OrNone()
            ?? throw new NullReferenceException("PlayerItemHolder.DestroyCurrentWeapon _currentWeapon is null");
        var pool = _fistsPool.Value
            ?? throw new NullReferenceException("PlayerItemHolder.DestroyCurrentWeapon _fistsPool is null");
        if (current is FistsController fists)
        {
            pool.InsertWeapon(fists);
            return;
        }

        // It goes when a destruction would have taken it, so that it still acts in this frame as it would have.
        current.Object.DeactivateAtEndOfFrame();
        if (_putAway.Remove(current.Item, out var older))
        {
            older.Object.Destroy();
        }

        _putAway.Add(current.Item, current);
    }

    /// <summary>What was put away for this item, back in the hands as the last of their children, or none.</summary>
    private ItemController? TakeOut(Item item)
    {
        if (!_putAway.Remove(item, out var kept) || !kept.Exists())
        {
            return null;
        }

        // Put away in this same frame, it is still on its way out: let it go.
        if (kept.Object.Active)
        {
            kept.Object.Destroy();
            return null;
        }

        kept.Object.SetParent(Object, keepWorldPlacement: false);
        kept.Object.Active = true;
        return kept;
    }
}
