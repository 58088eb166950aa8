/*
 * Covers the windows of chests, furnaces and dropped bags: when they open, what they show and when
 * they close. Buildings are placed near the player and opened with the interact key or button, and
 * items are then dragged between the window and the player's slots. Distance matters throughout,
 * because walking away closes a window and the position decides which building answers the key.
 * Many checks read the texts of the slots, where an empty slot adds nothing.
 */
using Tolvane.Engine.Canvas;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.Chest;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Interactable;
using Tolvane.Game.Gameplay.Inventories.Dropped;
using Tolvane.Game.Gameplay.Inventories.UI;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

namespace Tolvane.Tests.Game.Screens;

public sealed class StorageWindowTests : PlayTest
{
    [Theory]
    [InlineData("chest")]
    [InlineData("furnace")]
    public void A_building_lights_up_nearby_opens_by_the_button_and_closes_on_walking_away(string key)
    {
        var building = Play.Place(key, new Vector2(6, 1.6f), Player).Object;
        var ring = building.GetInChildren<InteractableHighlight>()!.Object.Get<SpriteView>()!;
        (bool Ring, bool Button) Offer() => (ring.Enabled && ring.Color.A == 1, OnScreen.Has<UI_InteractButton>());
        Play.Pass(0.5);
        Assert.Equal((false, false), Offer());

        // From the centre the building is about 6.2 away; from here it is 1.6, the distance at
        // which Open also works.
        User.WalkTo(new Vector2(6, 0));
        Assert.Equal((true, true), Offer());
        User.Click<UI_InteractButton>();
        Play.Pass(1);
        Assert.Equal(key, OnScreen.State?.StateKey);

        User.WalkTo(Vector2.Zero);
        Assert.Equal(States.Gameplay, OnScreen.State);
        Assert.Equal((false, false), Offer());
    }

    [Fact]
    public void The_reach_check_ends_with_the_window_and_leaves_other_screens_alone()
    {
        Open<ChestBehaviour>("chest");
        // Open has used the key once, so this tap closes the chest again.
        User.Tap(Key.E);
        User.Click("Open crafting");

        // Out of the chest's reach; a check still running would close the crafting window too.
        User.WalkTo(new Vector2(8, 0));

        Assert.Equal(States.Crafting, OnScreen.State);
    }

    [Fact]
    public void Another_players_chest_does_not_open()
    {
        // At 1.4 it is nearer than the player's own buildings in Open, so only the owner can be
        // the reason that it stays shut.
        Play.Place("chest", new Vector2(0, 1.4f), Play.AddDummy(new Vector2(0, 20)));
        Play.Pass(0.5);

        User.Tap(Key.E);

        Assert.False(OnScreen.Has<UI_InteractButton>());
        Assert.Equal(States.Gameplay, OnScreen.State);
    }

    [Fact]
    public void Each_chest_keeps_its_own_things_when_one_is_opened_over_the_other()
    {
        Player.Given("wood", 5);
        var first = Open<ChestBehaviour>("chest");
        var second = Play.Place("chest", new Vector2(1.4f, 1.6f), Player).Object.Get<ChestBehaviour>()!;
        string[] Shown() => OnScreen.The<UI_InventoryChest>().Object.Texts();
        User.Drag(HotbarSlots[0], first.Slots[8]);
        Assert.Equal(["5"], Shown());

        // From here the second chest is about 1.6 away and the first 2.0, so the key goes to the
        // second while the window of the first is still up.
        User.WalkTo(new Vector2(1.2f, 0));
        User.Tap(Key.E);
        Assert.Same(second, States.Chest.Data);
        Assert.Empty(Shown());

        // Back at the centre the first chest is the nearer one again, 1.6 against about 2.1.
        User.WalkTo(Vector2.Zero);
        User.Tap(Key.E);
        User.Drag(first.Slots[8], BackpackSlots[0]);
        Assert.Equal(("wood", 5), Contents(BackpackSlots[0]));
    }

    [Fact]
    public void A_chest_that_is_destroyed_closes_its_window_and_takes_what_was_being_dragged_with_it()
    {
        var chest = Open<ChestBehaviour>("chest");
        chest.Slots[0].SetItem(new ItemEntry(Match.Item("wood"), 5));
        User.Press(OnScreen.ViewOf(chest.Slots[0]));
        // The pointer already rests on a hotbar slot, so the release below would deliver the wood
        // if the drag had outlived the chest.
        User.MoveTo(OnScreen.ViewOf(HotbarSlots[0]).Area().Centre);

        chest.Object.Get<BuildingBehaviour>()!.TakeDamage(null, 100_000);
        Play.Pass(0.15);
        User.Release();

        Assert.Equal(States.Gameplay, OnScreen.State);
        Assert.Equal(0, Player.Count("wood"));
    }

    [Fact]
    public void A_furnace_is_loaded_by_dragging_and_its_bars_follow_the_fuel_and_the_smelt()
    {
        var smelt = Match.Item("iron_ore").RequireComponent<SmeltableItemComponent>();
        var burnTime = Match.Item("wood").RequireComponent<FuelItemComponent>().fuelDuration;
        // The order fixes the slots used below: ore in the first, wood in the second.
        Player.Given("iron_ore", smelt.amountNeeded).Given("wood", 20);
        var furnace = Open<FurnaceBehaviour>("furnace");
        var (fuelBar, smeltBar) = (FillOf("Fuel bar"), FillOf("Smelting bar"));
        Assert.Equal((0, 0), (fuelBar.FillAmount, smeltBar.FillAmount));

        User.Drag(HotbarSlots[0], furnace.FuelSlot);
        User.Drag(HotbarSlots[0], furnace.SmeltedMaterialSlot);
        User.Drag(HotbarSlots[1], furnace.MaterialSlot);
        // Ore is no fuel, wood cannot be smelted, and nothing can be put into the output slot, so
        // all three drags are refused.
        Assert.All(furnace.GetInventorySlots(), slot => Assert.True(slot.IsEmpty()));

        User.Drag(HotbarSlots[0], furnace.MaterialSlot);
        User.Drag(HotbarSlots[1], furnace.FuelSlot);
        Play.Pass(1);
        // The bar's loss times the burn time gives the seconds burnt: with a burn time of 10, a
        // fill of 0.9 means 1 second.
        Assert.Equal(1, (1 - fuelBar.FillAmount) * burnTime, 0.15f);
        Assert.Equal(1, smeltBar.FillAmount * smelt.smeltingDuration, 0.15f);

        Play.Pass(smelt.smeltingDuration);
        // A second had passed before this wait, so the smelt is over; the ore was enough for just
        // one, and the bar stays at zero.
        Assert.Equal(0, smeltBar.FillAmount);
        User.Drag(furnace.SmeltedMaterialSlot, BackpackSlots[0]);
        Assert.Equal(smelt.itemProduced.Amount, Player.Count("iron_bar"));
    }

    [Fact]
    public void The_window_of_a_cold_furnace_shows_nothing_of_the_one_that_burns_next_door()
    {
        Player.Given("iron_ore", 100).Given("wood", 20);
        var lit = Open<FurnaceBehaviour>("furnace");
        User.Drag(HotbarSlots[0], lit.MaterialSlot);
        User.Drag(HotbarSlots[1], lit.FuelSlot);
        User.WalkTo(new Vector2(6, 0));

        // Puts a new furnace beside the player's present place, well away from the lit one.
        Open<FurnaceBehaviour>("furnace");
        Play.Pass(1);

        Assert.True(lit.IsBurning);
        Assert.Equal((0, 0), (FillOf("Fuel bar").FillAmount, FillOf("Smelting bar").FillAmount));
        // This takes in the hotbar as well, which is empty because both stacks went into the first
        // furnace.
        Assert.All(OnScreen.All<UI_InventorySlot>(), view => Assert.Empty(view.Object.Texts()));
    }

    [Fact]
    public void A_bag_shows_as_many_slots_as_it_has_and_goes_when_it_is_closed_empty()
    {
        DroppedInventory DropAndOpen()
        {
            // The hotbar keeps its items when the bag is filled from it, which the count of 10
            // further down relies on.
            DroppedItemsHandler.Instance.DropInventory(HotbarSlots, new Vector2(0, 1));
            Play.Until(OnScreen.Has<UI_InteractButton>);
            User.Tap(Key.E);
            return States.Bag.Data!;
        }

        string[] Shown() => OnScreen.The<UI_DroppedInventory>().Object.Texts();
        Player.Given("wood", 5);
        var bag = DropAndOpen();
        Assert.Single(OnScreen.The<UI_DroppedInventory>().Object.GetAllInChildren<UI_InventorySlot>());
        User.Click("Close Bag");
        // The bag still holds wood, so closing has not removed it and the key opens it again.
        User.Tap(Key.E);
        Assert.Equal(["5"], Shown());

        User.Drag(bag.Slots[0], HotbarSlots[0]);
        // Emptying alone does not remove the bag; that waits until its window closes.
        Assert.True(bag.Exists());
        User.Click("Close Bag");
        Assert.False(bag.Exists());

        Player.Given("stone", 3);
        Play.Step();
        DropAndOpen();
        // The wood is the 5 that stayed in the hotbar plus the 5 dragged back from the first bag.
        Assert.Equal(["10", "3"], Shown());
        User.WalkTo(new Vector2(0, -4));
        Assert.Equal(States.Gameplay, OnScreen.State);
    }

    private static Image FillOf(string gauge) => OnScreen.Named(gauge).Part("Fill").Get<Image>()!;
}
