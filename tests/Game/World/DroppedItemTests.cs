/*
 * Follows items from an inventory to the ground and back. The tests drop or throw through the
 * handler or a slot, find the resulting object in the scene, then pick it up, close it or let time
 * pass. Destroyed objects leave with a step, so the tests step the match before checking that one
 * is gone.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Inventories.Dropped;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Game.World;

public sealed class DroppedItemTests
{
    private const float Lifespan = 2;

    private static DroppedItemsHandler Ground => DroppedItemsHandler.Instance;

    [Fact]
    public void Dropping_nothing_puts_nothing_on_the_ground()
    {
        using var match = Match.Empty();

        // An amount of zero, an empty slot and a list of empty slots each count as nothing, so no
        // object may appear.
        Ground.DropItem(new ItemEntry(Match.Item("wood"), 0), Vector2.One);
        Ground.ThrowItem(new InventorySlot(), Vector2.Zero, Vector2.UnitY);
        Ground.DropInventory([new InventorySlot()], Vector2.One);

        Assert.Null(Scene.Find<DroppedItem>());
        Assert.Null(Scene.Find<DroppedInventory>());
    }

    [Fact]
    public void A_pickup_keeps_what_does_not_fit_and_gives_the_rest_only_once()
    {
        using var match = Match.Empty();
        // This is what all 18 slots of hotbar and backpack can hold. Filled up to 10 short of it,
        // the player takes 10 of the 15 dropped wood and leaves 5.
        var room = 18 * Match.Item("wood").RequireComponent<StackableItemComponent>().stackSize;
        var player = match.LocalPlayer.Given("wood", room - 10);
        Ground.DropItem(new ItemEntry(Match.Item("wood"), 15), Vector2.One);
        var pickup = Scene.Find<DroppedItem>()!;

        pickup.Interact();
        match.Step();
        Assert.Equal((room, 5), (player.Count("wood"), pickup.InventorySlot.ItemEntry.Amount));

        player.Inventory().Clear();
        pickup.Interact();
        // The second call comes before the step that removes the pickup, so it must not hand out
        // the 5 wood again.
        pickup.Interact();
        match.Step();
        Assert.Equal(5, player.Count("wood"));
        Assert.False(pickup.Exists());
    }

    [Fact]
    public void A_thrown_tool_lands_ahead_and_keeps_its_wear()
    {
        using var match = Match.Empty();
        var slot = match.LocalPlayer.Holding("wood_axe").Inventory().hotbar.equippedSlot!;
        // Wears the axe first, because a new one would look the same whether or not its wear was
        // kept.
        DurabilityItemComponent.TrySubtractDurability(slot, 7);
        var left = CatalogueRun.Durability(slot);

        slot.Throw(match.LocalPlayer);
        var pickup = Scene.Find<DroppedItem>()!;
        var start = pickup.Object.Position;
        match.Pass(1);
        Assert.True(slot.IsEmpty());
        // The throw goes straight along Y, and the pickup already starts ahead of the player
        // before it flies on.
        Assert.True(pickup.Object.Position is { X: 0 } end && end.Y > start.Y && start.Y > 0);

        pickup.Interact();
        // The thrown axe left its slot empty, so picking it up fills the same slot again.
        Assert.Equal(left, CatalogueRun.Durability(slot));
    }

    [Fact]
    public void A_pickup_goes_when_its_time_is_up()
    {
        using var run = new CatalogueRun();
        var pickup = new SceneObject("Pickup").Spawn().Add(new DroppedItem(new SpriteView(), 0, 0, 0, Lifespan));
        pickup.SetItem(new InventorySlot());

        // Checks at 1.9 and then at 2.1 seconds, just before and just after the lifespan of 2.
        run.Pass(Lifespan - 0.1);
        Assert.True(pickup.Exists());
        run.Pass(0.2);
        Assert.False(pickup.Exists());
    }

    [Fact]
    public void A_bag_holds_copies_of_the_filled_slots_and_goes_when_it_is_closed_empty()
    {
        using var match = Match.Empty();
        var inventory = match.LocalPlayer.Given("wood", 3).Given("stone", 2).Inventory();
        Ground.DropInventory(inventory.hotbar.inventorySlots, Vector2.One);
        var bag = Scene.Find<DroppedInventory>()!;
        // Only the two filled hotbar slots come along; the empty ones are left out.
        Assert.Equal([3, 2], bag.Slots.Select(slot => slot.ItemEntry.Amount));

        bag.Slots[0].RemoveItem();
        // The stone is still inside, so closing the bag must not remove it.
        bag.Close();
        match.Step();
        Assert.True(bag.Exists());

        bag.Slots[1].RemoveItem();
        bag.Close();
        match.Step();
        Assert.False(bag.Exists());
        // Emptying the bag took nothing from the player, which shows that its slots are copies.
        Assert.Equal(3, match.LocalPlayer.Count("wood"));
    }
}
