/*
 * Checks that death ends a life cleanly and that the next one starts fresh. One test interrupts
 * the player in the middle of an action, restarts, and then plays through building, opening and
 * dragging to find anything left over. The other compares the figures on the restart screen for a
 * long life and for one that ends at once. Both go through the restart button, and the time passed
 * in between gives leftovers a chance to show.
 */
using Tolvane.Engine.Canvas;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.Chest;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Buildings.UI;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Inventories.UI;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Players.Items;
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;
using Tolvane.Game.Gameplay.Restart;
using Tolvane.Game.Gameplay.Statistics;

namespace Tolvane.Tests.Game.Screens;

public sealed class RestartScreenTests : PlayTest
{
    [Theory]
    [InlineData("placing")]
    [InlineData("dragging from the hotbar")]
    [InlineData("dragging from a chest")]
    [InlineData("at a burning furnace")]
    [InlineData("crafting")]
    [InlineData("eating")]
    [InlineData("holding both sticks")]
    public void A_player_who_dies_in_the_middle_of_something_comes_back_with_nothing_stuck(string doing)
    {
        // Pays for the wall in the cases that place or craft one, and fills the first hotbar slot
        // for those that drag from it.
        GiveCostOf("wall");
        // Far from the player, so that the search for buildings after the restart covers more than
        // what stood nearby.
        Play.Place("cannon", new Vector2(-20, 0), Player);
        Begin(doing);

        Player.Kill();
        Play.Pass(1);
        // The interact key must not lead away from the restart screen, even with a chest or
        // furnace beside the place of death.
        User.Tap(Key.E);
        Assert.Equal(States.Restart, OnScreen.State);
        // A pointer of its own, since the ones pressed in Begin are still down.
        User.Click(OnScreen.The<UI_RestartButton>().Object, pointer: 9);
        var start = Player.Object.Position;
        Play.Pass(2);

        Assert.Equal(States.Gameplay, OnScreen.State);
        Assert.Equal([Player], Play.Players);
        // Two seconds have passed since the start was noted, so a stick still held would have
        // carried the player off.
        Assert.Equal((start, start), (Player.Object.Position, Camera.Main!.Object.Position));
        Assert.False(Play.Assets.Touch.IsAttacking);
        Assert.Null(Scene.Find<BuildingBehaviour>());
        Assert.False(OnScreen.Has<UI_InteractButton>());
        Assert.Empty(OnScreen.The<UI_InventoryHotbar>().Object.Texts());

        // Everything works again in the new life, and every view is back in its place.
        Player.Object.Position = Vector2.Zero;
        // One cost pays for the chest, the other is left over to be dragged into it.
        GiveCostOf("chest", times: 2);
        User.Order("chest");
        User.DragPreviewTo(new Vector2(0, 1.6f));
        User.Click<UIButton_BuildingConfirm>();
        Play.Until(OnScreen.Has<UI_InteractButton>);
        User.Tap(Key.E);
        var views = OnScreen.All<UI_InventorySlot>().Select(view => view.Object);
        // A drag cut short by death would leave its slot view away from its parent.
        Assert.All(views, view => Assert.Equal(view.Parent!.Area(), view.Area()));
        User.Drag(HotbarSlots[0], States.Chest.Data!.Slots[0]);
        Assert.Equal(CostOf("chest")[0], States.Chest.Data.Slots[0].ItemEntry);
    }

    [Fact]
    public void The_restart_screen_tells_of_the_life_that_has_just_ended()
    {
        static string[] Figures() =>
            [.. OnScreen.All<UI_StatisticsContainer>().Select(row => string.Join(' ', row.Object.Texts()))];
        Play.AddDummy(new Vector2(5, 0)).Kill(Player);
        Player.Inventory().AddItem(new ItemEntry(Match.Item("wood"), 7), AddItemsType.ResourcesGathered);
        // Half past the second, so the time reads 01:05 without hanging on a single step.
        Play.Until(() => Clock.Now >= 65.5, seconds: 70);

        Player.Kill();
        // The figures must stand still on the restart screen: these five seconds do not count as
        // time alive.
        Play.Pass(5);
        Assert.Equal(["Time alive 01:05", "Players defeated 1", "Resources gathered 7", "Top position 1"], Figures());

        User.Click<UI_RestartButton>();
        Player.Kill();
        // Killed right after the restart, so anything but zeros or a dash would come from the life
        // before.
        Assert.Equal(["Time alive 00:00", "Players defeated 0", "Resources gathered 0", "Top position -"], Figures());
    }

    /// <summary>
    /// Brings the player into the named action and returns with it unfinished: pointers stay
    /// pressed, the furnace keeps burning, the food is half eaten. The caller must not release
    /// anything before the death.
    /// </summary>
    private void Begin(string doing)
    {
        switch (doing)
        {
            case "placing":
                User.Order("wall");
                User.Press(Screen.Size / 4);
                User.MoveTo(Screen.Size / 3);
                break;
            case "dragging from the hotbar":
                User.Click("Open backpack");
                User.Press(OnScreen.ViewOf(HotbarSlots[0]));
                User.MoveTo(Screen.Size / 2);
                break;
            case "dragging from a chest":
                var kept = Open<ChestBehaviour>("chest").Slots[0];
                // The chest starts empty, so it is filled from the hotbar before the drag out of
                // it begins.
                User.Drag(HotbarSlots[0], kept);
                User.Press(OnScreen.ViewOf(kept));
                User.MoveTo(Screen.Size / 2);
                break;
            case "at a burning furnace":
                var furnace = Open<FurnaceBehaviour>("furnace");
                furnace.MaterialSlot.SetItem(new ItemEntry(Match.Item("iron_ore"), 50));
                furnace.FuelSlot.SetItem(new ItemEntry(Match.Item("wood"), 50));
                Play.Until(() => furnace.IsBurning);
                break;
            case "crafting":
                Open<WorkbenchBehaviour>("workbench");
                // Pressed but not released, so the craft button is held when death comes.
                User.Press(User.LookUp("wall").GetInChildren<Button>()!.Object);
                break;
            case "eating":
                Player.Holding("berries", 5).PlayerHealth.Health = 1;
                User.Attack(Vector2.One);
                Play.Until(() => Scene.Find<FoodController>()!.IsEating);
                break;
            // Takes the case of both sticks, each held by its own pointer as with two thumbs.
            default:
                User.Press(OnScreen.The<MoveJoystick>().Object, pointer: 1);
                User.MoveTo(Screen.Size / 2, pointer: 1);
                User.Press(OnScreen.The<RotateJoystick>().Object, pointer: 2);
                break;
        }
    }
}
