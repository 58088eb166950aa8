/*
 * Plays the inventory screen as a user would, by clicking and dragging, then compares the slots
 * with the pictures, texts and bars drawn for them. PlayTest supplies the running match, the
 * player and the slots. A slot is the data and its view is what the pointer takes hold of, so many
 * tests check both. Items handed out with Given land in the hotbar from the left, except for a
 * helmet, which goes to its own slot, and the slot numbers used here depend on that.
 */
using Tolvane.Engine.Canvas;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Inventories.UI;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Game.Screens;

public sealed class BackpackScreenTests : PlayTest
{
    [Fact]
    public void A_stack_is_moved_by_dragging_and_destroyed_by_the_trash()
    {
        Player.Given("wood", 5).Given("wood_axe");
        User.Click("Open backpack");

        User.Drag(HotbarSlots[0], BackpackSlots[11]);
        // The target already holds the wood, so the two stacks change places: the axe stays in the
        // backpack and the wood returns to the second hotbar slot.
        User.Drag(HotbarSlots[1], BackpackSlots[11]);
        Assert.Equal([(null, 0), ("wood", 5)], HotbarSlots[..2].Select(Contents));
        Assert.Equal(["5"], OnScreen.ViewOf(HotbarSlots[1]).Texts());
        // An amount is written for a stack of 5 but not for a single item.
        Assert.Empty(OnScreen.ViewOf(BackpackSlots[11]).Texts());
        Assert.Equal(Match.Item("wood_axe").SpriteIcon, IconOf(BackpackSlots[11]).Sprite);
        Assert.Null(Player.Inventory().hotbar.equippedSlot);

        User.Drag(BackpackSlots[11], OnScreen.The<UI_TrashSlot>().Object);
        Assert.Equal(0, Player.Count("wood_axe"));
        Assert.False(IconOf(BackpackSlots[11]).Enabled);
    }

    [Theory]
    [InlineData("dropped on the playfield")]
    [InlineData("dropped on its own place")]
    [InlineData("window closed")]
    [InlineData("focus lost")]
    public void A_dragged_view_follows_the_pointer_and_returns_when_nothing_takes_it(string ending)
    {
        Screen.Resize(1920, 1080);
        BackpackSlots[0].SetItem(new ItemEntry(Match.Item("wood"), 5));
        User.Click("Open backpack");
        var view = OnScreen.ViewOf(BackpackSlots[0]);
        // Both centres are measured before the drag, because the view leaves its place as soon as
        // it follows the pointer.
        var (home, trash) = (view.Area().Centre, OnScreen.The<UI_TrashSlot>().Object.Area().Centre);

        User.Press(view);
        User.MoveTo(trash);
        AssertNear(trash, view.Area().Centre);
        switch (ending)
        {
            case "dropped on the playfield":
                User.MoveTo(Screen.Size / 2);
                break;
            case "dropped on its own place":
                User.MoveTo(home);
                break;
            case "window closed":
                // A second pointer closes and reopens the window while the first still holds the
                // view over the trash. The later release happens there too, and must not destroy
                // the stack because the drag has already ended.
                User.Click("Close Backpack", pointer: 1);
                User.Click("Open backpack", pointer: 1);
                break;
            default:
                // The pointer is still over the trash here as well, so losing focus has to cancel
                // the drag rather than complete it.
                Play.Input.LoseFocus();
                break;
        }

        User.Release();
        Assert.Equal(("wood", 5), Contents(BackpackSlots[0]));
        AssertNear(home, view.Area().Centre);

        // One more ordinary drag shows that the abandoned one left nothing behind that blocks the
        // next.
        User.Drag(BackpackSlots[0], BackpackSlots[1]);
        Assert.Equal(("wood", 5), Contents(BackpackSlots[1]));
    }

    /// <summary>
    /// A pair leaves the smaller half and puts the rest in the next empty slot: 7 becomes 3 and 4.
    /// A third click starts a new pair and changes nothing by itself. A fourth splits the 3 into 1
    /// and 2. Clicks 0.4 seconds apart are too slow to pair.
    /// </summary>
    [Theory]
    [InlineData(2, 0.2, new[] { 3, 4, 0 })]
    [InlineData(3, 0.1, new[] { 3, 4, 0 })]
    [InlineData(4, 0.1, new[] { 1, 4, 2 })]
    [InlineData(2, 0.4, new[] { 7, 0, 0 })]
    public void Each_quick_pair_of_clicks_splits_a_stack(int clicks, double apart, int[] amounts)
    {
        Player.Given("wood", 7);
        User.Click("Open backpack");

        for (var i = 0; i < clicks; i++)
        {
            User.Click(OnScreen.ViewOf(HotbarSlots[0]));
            // Two steps are taken off for the click itself, so that successive clicks lie the
            // given time apart.
            Play.Pass(apart - (2 * Clock.Step));
        }

        Assert.Equal(amounts, HotbarSlots[..3].Select(slot => slot.ItemEntry.Amount));
    }

    [Fact]
    public void With_the_backpack_closed_the_hotbar_equips_but_neither_splits_nor_drags()
    {
        Player.Given("berries", 8).Given("wood_axe");
        var (berries, axe) = (OnScreen.ViewOf(HotbarSlots[0]), OnScreen.ViewOf(HotbarSlots[1]));
        bool[] Outlines() => [.. new[] { berries, axe }.Select(view => view.Parent!.Part("Equipped").Active)];

        User.Click(berries);
        Assert.Equal([true, false], Outlines());
        // This second click follows at once and would split the 8 berries if the backpack were
        // open. Here it just takes the berries out of hand again.
        User.Click(berries);
        Assert.Equal([false, false], Outlines());
        User.Click(axe);
        User.Drag(HotbarSlots[0], HotbarSlots[1]);

        Assert.Equal([false, true], Outlines());
        Assert.Equal([("berries", 8), ("wood_axe", 1), (null, 0)], HotbarSlots[..3].Select(Contents));
    }

    [Fact]
    public void The_helmet_slot_hints_while_it_is_empty_and_takes_only_helmets()
    {
        // The helmet goes straight to its own slot, which leaves the first hotbar slot to the
        // wood.
        var worn = Player.Given("wood_helmet").Given("wood", 5).Inventory().helmetInventorySlot;
        User.Click("Open backpack");
        var hint = OnScreen.The<UI_HintInventorySlotIcon>().Object.Get<Image>()!;
        Assert.False(hint.Enabled);

        User.Drag(worn, BackpackSlots[0]);
        // The wood is refused by the empty helmet slot, so the hint must still be visible
        // afterwards.
        User.Drag(HotbarSlots[0], worn);
        Assert.True(hint is { Enabled: true, Sprite: not null });

        User.Drag(BackpackSlots[0], worn);
        Assert.Equal(("wood_helmet", 1), Contents(worn));
        Assert.False(hint.Enabled);
    }

    [Fact]
    public void The_durability_bar_shows_what_is_left_of_a_worn_item_and_moves_with_it()
    {
        // Setting the sword's durability to 0 covers an item with the component but no durability
        // to show a share of. Together with the unworn axe, the plain wood and the empty slots, it
        // must show no bar.
        Match.Item("wood_sword").RequireComponent<DurabilityItemComponent>().durability = 0;
        Player.Given("wood_axe").Given("wood_sword").Given("wood");
        var durability = Match.Item("wood_axe").RequireComponent<DurabilityItemComponent>().durability;
        SceneObject BarOf(InventorySlot slot) => OnScreen.ViewOf(slot).Part("Durability");
        Image FillOf(InventorySlot slot) => BarOf(slot).Part("Fill").Get<Image>()!;
        Assert.All(HotbarSlots, slot => Assert.False(BarOf(slot).Active));

        DurabilityItemComponent.TrySubtractDurability(HotbarSlots[0], 1);
        Assert.True(BarOf(HotbarSlots[0]).Active);
        var hardlyWorn = FillOf(HotbarSlots[0]).Color;

        // With the 1 already taken, this makes durability - 10 in total. That leaves 10, the
        // numerator of the expected fill below.
        DurabilityItemComponent.TrySubtractDurability(HotbarSlots[0], durability - 11);
        User.Click("Open backpack");
        User.Drag(HotbarSlots[0], BackpackSlots[0]);
        Assert.Equal((false, true), (BarOf(HotbarSlots[0]).Active, BarOf(BackpackSlots[0]).Active));
        Assert.Equal(10f / durability, FillOf(BackpackSlots[0]).FillAmount, 0.001f);
        Assert.NotEqual(hardlyWorn, FillOf(BackpackSlots[0]).Color);
    }

    [Fact]
    public void Views_are_not_bound_to_a_row_of_another_length()
    {
        UI_InventorySlot[] views = [.. OnScreen.All<UI_HotbarSlot>()];

        var error = Assert.Throws<ArgumentException>(() => InventoryUtility.SetSlots(views, BackpackSlots));

        Assert.Equal("The size of the inventory slots does not match the number of ui slots", error.Message);
        // The lengths must be compared before the first view is bound. Otherwise some views would
        // already point to backpack slots when the exception arrives.
        Assert.Equal(HotbarSlots, views.Select(view => view.InventorySlot));
    }

    private static Image IconOf(InventorySlot slot) => OnScreen.ViewOf(slot).Part("Icon").Get<Image>()!;
}
