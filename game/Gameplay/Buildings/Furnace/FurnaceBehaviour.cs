/*
 * Runs smelting as two countdowns, fuel and smelt, which only move together while both are above
 * zero. Slot changes start or cancel a smelt through CheckMaterial and light fuel through
 * CheckFuel; the repeating tick then subtracts the elapsed time and completes the smelt. Views
 * follow through the two events and read the remaining and starting values.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Buildings.Furnace;

/// <summary>Turns raw material into its product while it burns fuel. Nothing burns while nothing smelts.</summary>
public sealed class FurnaceBehaviour(UIStateFurnace furnaceState) : InteractableBuilding
{
    /// <summary>
    /// Sets only how finely time is cut: the tick subtracts measured time, so another period would
    /// not change how long a smelt takes.
    /// </summary>
    private const float TickPeriod = 0.1f;

    private readonly UIStateFurnace _furnaceState = furnaceState;
    private double _lastUpdate;
    private TimerHandle _tick;
    // Made once, for joining the slots' events and for leaving them.
    private Action? _checkFuel;
    private Action? _checkMaterial;

    public event Action? OnRemainingFuelUpdated;

    public event Action? OnRemainingSmeltUpdated;

    public FuelFurnaceSlot FuelSlot { get; } = new();

    public MaterialFurnaceSlot MaterialSlot { get; } = new();

    public SmeltedMaterialSlot SmeltedMaterialSlot { get; } = new();

    /// <summary>Seconds left in the unit of fuel that is lit.</summary>
    public float RemainingFuel { get; private set; }

    /// <summary>
    /// Full duration of the unit lit last, kept after it has burnt out; the fuel bar divides by it.
    /// </summary>
    public float StartFuel { get; private set; }

    /// <summary>Seconds left of the running smelt; 0 when none runs.</summary>
    public float RemainingSmelt { get; private set; }

    public float StartSmelt { get; private set; }

    public bool IsBurning => RemainingFuel > 0 && RemainingSmelt > 0;

    private FuelItemComponent? Fuel => FuelSlot.ItemEntry.Item?.GetComponent<FuelItemComponent>();

    private SmeltableItemComponent? Material => MaterialSlot.ItemEntry.Item?.GetComponent<SmeltableItemComponent>();

    public override void Interact() => _furnaceState.Activate(this);

    public InventorySlot[] GetInventorySlots() => [FuelSlot, MaterialSlot, SmeltedMaterialSlot];

    /// <summary>Moves everything into the player's inventory; what does not fit is lost.</summary>
    public void TakeAllItemsFromFurnace(PlayerData player)
    {
        foreach (var slot in GetInventorySlots().Where(slot => slot.ItemEntry.Item is not null))
        {
            player.PlayerInventory.Inventory.AddItem(slot.ItemEntry);
            slot.RemoveItem();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Must be set before the first tick, which would otherwise count all the time on the clock
        // as elapsed.
        _lastUpdate = Clock.Now;
        _tick = Scheduler.Every(TickPeriod, UpdateFurnace);
        (_checkFuel, _checkMaterial) = (CheckFuel, CheckMaterial);
        FuelSlot.OnInventorySlotDataChanged += _checkFuel;
        MaterialSlot.OnInventorySlotDataChanged += _checkMaterial;
        // The output slot shares the material check because room in it also decides whether a
        // smelt can run.
        SmeltedMaterialSlot.OnInventorySlotDataChanged += _checkMaterial;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _tick.Stop();
        FuelSlot.OnInventorySlotDataChanged -= _checkFuel;
        MaterialSlot.OnInventorySlotDataChanged -= _checkMaterial;
        SmeltedMaterialSlot.OnInventorySlotDataChanged -= _checkMaterial;
    }

    private void UpdateFurnace()
    {
        var elapsed = (float)(Clock.Now - _lastUpdate);
        _lastUpdate = Clock.Now;
        // Comes before the burning test so that a smelt whose fuel ran out in the last tick goes
        // on in this one with a new unit.
        CheckFuel();
        if (!IsBurning)
        {
            return;
        }

        // Stops at zero, so time beyond the end of a unit is not charged to the next: 0.05 left
        // less 0.1 elapsed gives 0.
        RemainingFuel = Math.Max(0, RemainingFuel - elapsed);
        OnRemainingFuelUpdated.Fire();
        RemainingSmelt -= elapsed;
        OnRemainingSmeltUpdated.Fire();
        if (RemainingSmelt <= 0)
        {
            SmeltCompleted();
            // SmeltCompleted leaves the smelt at 0, so this call is what begins the next one if
            // enough material and room remain.
            CheckMaterial();
        }
    }

    /// <summary>Lights the next unit of fuel when a smelt is waiting for one.</summary>
    private void CheckFuel()
    {
        if (RemainingFuel <= 0 && RemainingSmelt > 0 && Fuel is { } fuel)
        {
            // Set before the unit is taken from the slot, so that a change event raised by the
            // removal finds fuel already lit and does not light a second unit.
            StartFuel = RemainingFuel = fuel.fuelDuration;
            FuelSlot.AddAmount(-1);
            OnRemainingFuelUpdated.Fire();
        }
    }

    /// <summary>Starts a smelt that has become possible, or cancels one that no longer is.</summary>
    private void CheckMaterial()
    {
        var canSmelt = CanSmeltMaterial();
        // Acts only when possibility and state differ, so adding material to a running smelt does
        // not restart it. Cancelling sets the time to 0, and the progress made is lost.
        if (canSmelt != (RemainingSmelt > 0))
        {
            SetSmelt(canSmelt ? Material!.smeltingDuration : 0);
        }
    }

    private bool CanSmeltMaterial()
    {
        if (Material is not { } material || MaterialSlot.ItemEntry.Amount < material.amountNeeded)
        {
            return false;
        }

        var (output, product) = (SmeltedMaterialSlot.ItemEntry, material.itemProduced);
        // An empty output takes any product; otherwise it must hold the same item with room for
        // the whole product. With a stack size of 20, 18 in the slot and 2 produced fit, but 19
        // and 2 do not. A product without a stack component compares null, which is false, so it
        // waits for an empty slot.
        return SmeltedMaterialSlot.IsEmpty()
            || (output.Item == product.Item
                && product.Item.GetComponent<StackableItemComponent>()?.stackSize >= output.Amount + product.Amount);
    }

    private void SmeltCompleted()
    {
        // Read before the amount is taken, since that can empty the slot and leave Material null.
        var material = Material!;
        MaterialSlot.AddAmount(-material.amountNeeded);
        if (SmeltedMaterialSlot.IsEmpty())
        {
            SmeltedMaterialSlot.SetItem(material.itemProduced.ToItemEntry());
        }
        else
        {
            SmeltedMaterialSlot.AddAmount(material.itemProduced.Amount);
        }

        // Also clears a smelt that a slot event may have started during the changes above, so the
        // next one is judged on the final contents.
        SetSmelt(0);
    }

    private void SetSmelt(float duration)
    {
        StartSmelt = RemainingSmelt = duration;
        OnRemainingSmeltUpdated.Fire();
    }
}
