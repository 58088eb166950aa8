/*
 * Holds one instance of each UI state and crafting tab for as long as the States object lives, so
 * that screens and templates given the same States refer to the same objects.
 */
using Tolvane.Game.Gameplay.Buildings.Chest;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Inventories.Dropped;

namespace Tolvane.Content;

/// <summary>The states that the screens can be in, and the tabs of the crafting screen.</summary>
public sealed class States
{
    public UIState Loading { get; } = new("loading");

    public UIState MainMenu { get; } = new("main_menu");

    public UIState Gameplay { get; } = new("gameplay");

    public UIState Backpack { get; } = new("backpack");

    /// <summary>
    /// Made on first read, because a property initializer cannot refer to the tabs of the same
    /// instance. It takes the very tab objects exposed below, with ItemsTab also passed as the last
    /// argument.
    /// </summary>
    public UIStateWithSubstates Crafting => field ??= new("crafting", [ItemsTab, BuildingsTab, UpgradesTab], ItemsTab);

    public UISubstate ItemsTab { get; } = new() { Name = "Items" };

    public UISubstate BuildingsTab { get; } = new() { Name = "Buildings" };

    public UISubstate UpgradesTab { get; } = new() { Name = "Upgrades" };

    public UIState Placement { get; } = new("placement");

    public UIStateChest Chest { get; } = new("chest");

    public UIStateFurnace Furnace { get; } = new("furnace");

    public UIStateDroppedInventory Bag { get; } = new("bag");

    public UIState Restart { get; } = new("restart");

    /// <summary>
    /// A state added above has to be listed here too, as nothing gathers them by itself.
    /// </summary>
    internal DataAsset[] All =>
    [
        Loading, MainMenu, Gameplay, Backpack, Crafting, ItemsTab, BuildingsTab, UpgradesTab, Placement, Chest,
        Furnace, Bag, Restart,
    ];
}
