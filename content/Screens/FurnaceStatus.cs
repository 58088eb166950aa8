using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Content.Screens;

/// <summary>Says in a line what the open furnace is doing, and lights its flame only while fuel burns.</summary>
/// <remarks>
/// Fuel burns only while something smelts, so a furnace whose ore has run out keeps the rest of its lit wood: the line
/// says so, lest the fuel bar that stays part full be read as wood burning away.
/// </remarks>
internal sealed class FurnaceStatus(UIStateFurnace state, Label line, Image flame) : Component, IFrameListener
{
    private readonly UIStateFurnace _state = state;
    private readonly Label _line = line;
    private readonly Image _flame = flame;

    public void OnFrame()
    {
        if (_state.Data is not { } furnace)
        {
            return;
        }

        _line.Text = Say(furnace);
        _flame.Color = furnace.IsBurning ? Color.White : new Color(1, 1, 1, 0.3f);
    }

    internal static string Say(FurnaceBehaviour furnace)
    {
        if (furnace.RemainingSmelt > 0)
        {
            return furnace.IsBurning
                ? $"Smelting: {MathF.Ceiling(furnace.RemainingSmelt)} s left"
                : "Waiting for fuel";
        }

        var material = furnace.MaterialSlot.ItemEntry;
        return material.Item?.GetComponent<SmeltableItemComponent>() is not { } smeltable
            ? "Idle: put in ore"
            : material.Amount < smeltable.amountNeeded
            ? $"Idle: needs {smeltable.amountNeeded} {material.Item.itemName?.ToLowerInvariant()}"
            : "Idle: take out what is done";
    }
}
