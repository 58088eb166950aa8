/*
 * Connects the window to one furnace while it is open: Activate binds the slot views and joins the
 * furnace's two events, and Deactivate leaves them. Each event redraws one bar from the furnace's
 * current numbers, so the view keeps no timing of its own.
 */
using Tolvane.Game.Gameplay.Inventories.UI;

namespace Tolvane.Game.Gameplay.Buildings.Furnace;

/// <summary>Shows the three slots and the two timers of the furnace that has been opened.</summary>
public sealed class UI_FurnaceView(
    UI_InventorySlot fuelSlot,
    UI_InventorySlot materialSlot,
    UI_InventorySlot smeltedMaterialSlot,
    Image fuelBar,
    Image smeltProgressBar) : ComplexBehaviour, IUIBehaviourComponent<UIStateFurnace>
{
    private readonly UI_InventorySlot _fuelSlot = fuelSlot;
    private readonly UI_InventorySlot _materialSlot = materialSlot;
    private readonly UI_InventorySlot _smeltedMaterialSlot = smeltedMaterialSlot;
    private readonly Image _fuelBar = fuelBar;
    private readonly Image _smeltProgressBar = smeltProgressBar;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    public UIStateFurnace UIState { get; set; } = null!;

    /// <summary>
    /// Read anew at each use, so the state must still hold the same furnace when Deactivate runs,
    /// or the handlers stay on the old one.
    /// </summary>
    private FurnaceBehaviour Furnace => UIState.Data!;

    public void Activate()
    {
        Furnace.OnRemainingFuelUpdated += UpdateFuelBar;
        Furnace.OnRemainingSmeltUpdated += UpdateSmeltBar;
        _fuelSlot.InitializeSlot(Furnace.FuelSlot);
        _materialSlot.InitializeSlot(Furnace.MaterialSlot);
        _smeltedMaterialSlot.InitializeSlot(Furnace.SmeltedMaterialSlot);
        // The events come only with a change, so both bars are drawn once here for a furnace that
        // stands idle.
        UpdateFuelBar();
        UpdateSmeltBar();
    }

    public void Deactivate()
    {
        Furnace.OnRemainingFuelUpdated -= UpdateFuelBar;
        Furnace.OnRemainingSmeltUpdated -= UpdateSmeltBar;
    }

    /// <summary>
    /// Empties as the unit burns: 5 of 20 seconds left gives 0.25. The test avoids dividing by zero
    /// before any fuel has been lit.
    /// </summary>
    private void UpdateFuelBar() =>
        _fuelBar.FillAmount = Furnace.StartFuel > 0 ? Furnace.RemainingFuel / Furnace.StartFuel : 0;

    /// <summary>
    /// Fills as the smelt advances: 3 of 4 seconds left gives 0.25. With no smelt StartSmelt is 0
    /// and the bar is empty.
    /// </summary>
    private void UpdateSmeltBar() =>
        _smeltProgressBar.FillAmount = Furnace.StartSmelt > 0 ? 1 - (Furnace.RemainingSmelt / Furnace.StartSmelt) : 0;
}
