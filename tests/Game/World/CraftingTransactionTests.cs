/*
 * Runs crafting and upgrades on small inventories and compares the slots before and after. Both
 * pay by removing items and then add the result, so the outcome depends on which slot the payment
 * empties. A fresh catalogue run for each test supplies the recipes.
 */
using Tolvane.Game.Gameplay.Crafting;
using Tolvane.Game.Gameplay.Items.Components;
using static Tolvane.Tests.Game.World.CatalogueRun;

namespace Tolvane.Tests.Game.World;

public sealed class CraftingTransactionTests : IDisposable
{
    private readonly CatalogueRun _run = new();

    private static CraftingSystem Crafting => CraftingSystem.Instance;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Nine pegs plus two fill the stack and start another. In a full inventory, three wood free a
    /// slot for the pegs, but with four one wood stays and the pegs are lost. Crafting with two
    /// wood still goes through, so callers must ask CanCraftItem first.
    /// </summary>
    [Theory]
    [InlineData("0:peg*9 6:wood*4", true, "0:peg*10 1:peg 6:wood")]
    [InlineData("6:wood*3 full", true, "6:peg*2")]
    [InlineData("6:wood*4 full", true, "6:wood")]
    [InlineData("6:wood*2", false, "0:peg*2")]
    public void A_craft_pays_first_and_tests_nothing(string before, bool affordable, string after)
    {
        var (inventory, recipe) = (Carrying(before), Assert.Single(Crafting.CraftingInventoryItems));
        string? lastAnnounced = null;
        // Keeps the contents at the last announcement, so a change made after it would go unseen
        // and fail the test.
        inventory.OnInventoryChanged += () => lastAnnounced = Contents(inventory);
        inventory.OnItemsAdded += (_, _) => Assert.Fail("What is crafted does not count as gathered.");
        Assert.Equal(affordable, Crafting.CanCraftItem(recipe, inventory));

        Crafting.CraftInventoryItem(recipe, inventory);

        Assert.Equal(after, lastAnnounced);
    }

    /// <summary>
    /// The axe in slot 6 is used before the one in slot 0, and the worn cap only when no other is
    /// left. In the fourth case the new helm goes on and pushes the worn cap to slot 0.
    /// </summary>
    [Theory]
    [InlineData("0:axe 1:wood*4 6:axe H:cap", "adze", "0:axe 1:wood 2:adze H:cap")]
    [InlineData("3:axe 4:wood*4 full", "adze", "3:adze 4:wood")]
    [InlineData("H:cap", "helm", "H:helm")]
    [InlineData("6:cap H:cap", "helm", "0:cap H:helm")]
    [InlineData("6:cap H:helm full", "helm", "6:helm H:helm")]
    public void An_upgrade_uses_up_one_source_and_the_worn_one_only_when_there_is_no_other(
        string before, string result, string after)
    {
        var inventory = Carrying(before);

        Crafting.UpgradeInventoryItem(Match.Item(result).RequireComponent<UpgradableItemComponent>(), inventory);

        Assert.Equal(after, Contents(inventory));
    }
}
