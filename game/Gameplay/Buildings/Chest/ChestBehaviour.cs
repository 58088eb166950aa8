/*
 * Stores items in a fixed row of slots that belongs to this one building, and opens the chest
 * window with itself as the data to show.
 */
using Tolvane.Game.Gameplay.Inventories;

namespace Tolvane.Game.Gameplay.Buildings.Chest;

/// <summary>Keeps nine stacks, which are lost with it.</summary>
public sealed class ChestBehaviour(UIStateChest chestState) : InteractableBuilding
{
    public const int Size = 9;

    private readonly UIStateChest _chestState = chestState;

    public InventorySlot[] Slots { get; private set; } = [];

    public override void Interact() => _chestState.Activate(this);

    protected override void OnWake()
    {
        base.OnWake();
        // Select runs the lambda once per index, so the chest gets nine separate slot objects, not
        // one shared nine times.
        Slots = [.. Enumerable.Range(0, Size).Select(_ => new InventorySlot())];
    }
}
