/*
 * Covers how items enter, leave and move between the slots of an inventory, and what that does to
 * the equipped slot and to wear. Most tests write the inventory as a text, perform one action and
 * compare the text afterwards. Slots are fixed objects that items pass through, so a test can hold
 * on to a slot while its item changes. The last two tests listen to events to see which changes
 * are announced.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items.Components;
using static Tolvane.Tests.Game.World.CatalogueRun;

namespace Tolvane.Tests.Game.World;

public sealed class InventoryTests : IDisposable
{
    private readonly CatalogueRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// In the first case 3 of the 25 wood top up slot 2, and the other 22 go as 10, 10 and 2 into
    /// slots 0, 1 and 3. With junk everywhere else, 2 of 5 fit and 3 are returned. Items without a
    /// stack size go into one new slot together, as the two axes do.
    /// </summary>
    [Theory]
    [InlineData("2:wood*7", "wood*25", "0:wood*10 1:wood*10 2:wood*10 3:wood*2", 0)]
    [InlineData("5:wood*8 6:wood*8", "wood*3", "5:wood*10 6:wood*9", 0)]
    [InlineData("17:wood*8 full", "wood*5", "17:wood*10", 3)]
    [InlineData("0:axe", "axe*2", "0:axe 1:axe*2", 0)]
    [InlineData("", "cap", "H:cap", 0)]
    [InlineData("H:cap full", "helm", "H:helm", 0)]
    public void Adding_tops_up_stacks_and_then_takes_new_slots(string before, string added, string after, int rest)
    {
        var inventory = Carrying(before);

        Assert.Equal(rest, inventory.AddItem(Entry(added)));
        Assert.Equal(after, Contents(inventory));
    }

    [Theory]
    [InlineData("helm")]
    [InlineData("cap")]
    public void A_new_helmet_goes_on_and_the_worn_one_moves_to_a_free_slot_with_its_wear(string added)
    {
        var inventory = Carrying("0:axe H:cap");
        // Leaves the worn cap 4 of its 10, so the old cap can be told from a new one.
        DurabilityItemComponent.TrySubtractDurability(inventory.helmetInventorySlot, 6);

        inventory.AddItem(Entry(added));

        Assert.Equal($"0:axe 1:cap H:{added}", Contents(inventory));
        Assert.Equal(4, Durability(Slot(inventory, "1")));
        // A new cap has all its 10 and a helm has no durability at all, so neither may show 4.
        Assert.NotEqual(4, Durability(inventory.helmetInventorySlot));
    }

    [Fact]
    public void Gathering_reports_the_whole_entry_even_when_nothing_fits()
    {
        var inventory = Carrying("full");
        List<string> heard = [];
        inventory.OnItemsAdded += (entry, reason) => heard.Add($"{entry.Amount} {entry.Item} {reason}");
        inventory.OnInventoryChanged += () => heard.Add("changed");

        inventory.AddItem(Entry("wood*4"), AddItemsType.ResourcesGathered);
        inventory.AddItem(Entry("wood*4"));

        // The first add reports all 4 wood although none fits, then announces a change. The second
        // gives no reason, so it announces only the change.
        Assert.Equal(["4 wood ResourcesGathered", "changed", "changed"], heard);
    }

    /// <summary>
    /// Six wood take the 3 in backpack slot 10 and then 3 of the 5 in the hotbar. Asking for 9
    /// fails but still removes all 8, so a caller that needs all or nothing must check first. The
    /// worn cap is out of reach.
    /// </summary>
    [Theory]
    [InlineData("wood*2", "1:wood*5 10:wood H:cap", true)]
    [InlineData("wood*6", "1:wood*2 H:cap", true)]
    [InlineData("wood*8", "H:cap", true)]
    [InlineData("wood*9", "H:cap", false)]
    [InlineData("cap", "1:wood*5 10:wood*3 H:cap", false)]
    public void Removing_takes_from_the_backpack_first_and_is_not_rolled_back(string removed, string after, bool found)
    {
        var inventory = Carrying("1:wood*5 10:wood*3 H:cap");

        Assert.Equal(found, inventory.RemoveItem(Entry(removed)));
        Assert.Equal(after, Contents(inventory));
    }

    [Fact]
    public void The_worn_helmet_is_contained_but_neither_counted_nor_cleared()
    {
        var inventory = Carrying("0:wood*2 6:wood*2 7:cap H:cap");

        // The worn cap counts here as the second one. Each entry is compared with the stock by
        // itself, so 3 wood pass twice although there are only 4.
        Assert.True(inventory.ContainsItems([Entry("cap*2"), Entry("wood*3"), Entry("wood*3")]));
        Assert.False(inventory.ContainsItems([Entry("cap"), Entry("wood*5")]));
        Assert.Equal(1, inventory.GetItemsAmount(Match.Item("cap")));

        inventory.Clear();
        Assert.Equal("H:cap", Contents(inventory));
    }

    /// <summary>
    /// Two partial stacks merge: 6 onto 8 fills the target to 10 and leaves 4. If either stack is
    /// full, they swap instead. A swap needs both slots to accept what they get, so wood can
    /// neither enter the helmet slot nor trade places with a worn cap.
    /// </summary>
    [Theory]
    [InlineData("0:wood*6 1:wood*8", "0", "1", "0:wood*4 1:wood*10")]
    [InlineData("0:wood*2 1:wood*8", "0", "1", "1:wood*10")]
    [InlineData("0:wood*10 1:wood*8", "0", "1", "0:wood*8 1:wood*10")]
    [InlineData("0:wood*8 1:wood*10", "0", "1", "0:wood*10 1:wood*8")]
    [InlineData("0:wood*3", "0", "0", "0:wood*3")]
    [InlineData("0:axe 9:wood*2", "0", "9", "0:wood*2 9:axe")]
    [InlineData("0:wood", "0", "H", "0:wood")]
    [InlineData("0:wood H:cap", "H", "0", "0:wood H:cap")]
    [InlineData("H:cap", "H", "0", "0:cap")]
    [InlineData("0:helm H:cap", "0", "H", "0:cap H:helm")]
    public void A_drop_merges_partial_stacks_and_swaps_what_both_slots_accept(
        string before, string source, string target, string after)
    {
        var inventory = Carrying(before);

        // Drop is called on the target and takes the source.
        Slot(inventory, target).Drop(Slot(inventory, source));

        Assert.Equal(after, Contents(inventory));
    }

    /// <summary>
    /// Of 7 wood, 4 move and 3 stay. The half goes to an empty slot even when another stack has
    /// room, as in the second case. A single unit, an empty slot or a full inventory leaves things
    /// as they are.
    /// </summary>
    [Theory]
    [InlineData("6:wood*7", "0:wood*4 6:wood*3")]
    [InlineData("0:wood 6:wood*4", "0:wood 1:wood*2 6:wood*2")]
    [InlineData("6:wood", "6:wood")]
    [InlineData("6:wood*7 full", "6:wood*7")]
    [InlineData("", "")]
    public void A_split_moves_the_larger_half_to_the_first_empty_slot(string before, string after)
    {
        var inventory = Carrying(before);

        Slot(inventory, "6").Split();

        Assert.Equal(after, Contents(inventory));
    }

    [Fact]
    public void Only_what_can_be_held_is_equipped_and_any_change_of_its_slot_unequips_it()
    {
        var inventory = Carrying("0:nut*3 1:axe 2:cap");
        var (hotbar, slots) = (inventory.hotbar, inventory.hotbar.inventorySlots);
        List<int> equipped = [];
        // An empty hand is noted as -1, since IndexOf does not find null among the slots.
        hotbar.OnEquippedSlotChanged += () => equipped.Add(Array.IndexOf(slots, hotbar.equippedSlot));

        // The cap and the empty slot are refused without an event. The axe then goes on, off and
        // on again, and the nuts replace it directly.
        Array.ForEach([2, 3, 1, 1, 1, 0], index => hotbar.ToggleEquip(slots[index]));
        // The axe is no longer equipped, so emptying its slot must not raise the event.
        slots[1].RemoveItem();
        Assert.Equal([1, -1, 1, 0], equipped);

        // Two nuts remain in the slot, but even a smaller amount unequips it.
        inventory.RemoveItem(Entry("nut"));
        Assert.Null(hotbar.equippedSlot);
    }

    [Fact]
    public void Wear_moves_with_the_item_and_keeps_it_equipped_until_it_breaks()
    {
        var inventory = Carrying("6:axe 7:axe");
        var (held, wearHeard) = (Slot(inventory, "0"), 0);
        // Wear of 7 leaves 3 of 10 before the axe moves, so the 1 left after 2 more shows that the
        // wear came along.
        DurabilityItemComponent.TrySubtractDurability(Slot(inventory, "6"), 7);
        held.Drop(Slot(inventory, "6"));
        inventory.hotbar.ToggleEquip(held);
        // Subscribed after the move and the equipping, so that only later wear is counted.
        held.OnItemDataChanged += () => wearHeard++;

        DurabilityItemComponent.TrySubtractDurability(held, 2);
        Assert.Equal((1, 10, 1), (Durability(held), Durability(Slot(inventory, "7")), wearHeard));
        Assert.Same(held, inventory.hotbar.equippedSlot);

        DurabilityItemComponent.TrySubtractDurability(held, 1);
        // The axe broke on the line above, so this hits an empty slot and does nothing. The break
        // itself is not announced as a data change: the count stays at 1.
        DurabilityItemComponent.TrySubtractDurability(held, 1);
        Assert.Equal(("7:axe", 1), (Contents(inventory), wearHeard));
        Assert.Null(inventory.hotbar.equippedSlot);
    }
}
