/*
 * Checks the crafting screen against the recipes and the player's inventory: what each tab lists,
 * when a button can be pressed, and what a craft takes and gives. User.LookUp opens the tab that
 * holds an item and returns its row, and the tests read or click that row. Listed and the local
 * helpers query the screen again at each call, so the same expression can be compared before and
 * after a change.
 */
using Tolvane.Content.Audio;
using Tolvane.Engine.Canvas;
using Tolvane.Engine.Sound;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Crafting;
using Tolvane.Game.Gameplay.Crafting.UI;
using Tolvane.Game.Gameplay.Restart;

namespace Tolvane.Tests.Game.Screens;

public sealed class CraftingScreenTests : PlayTest
{
    /// <summary>
    /// Gives the keys in the order of the rows on the screen, which the comparisons with the recipe
    /// lists depend on.
    /// </summary>
    private static string[] Listed =>
        [.. OnScreen.All<UI_CraftingItemBase>().Select(row => row.GetCraftingItem().Item.key)];

    [Fact]
    public void Each_tab_lists_its_recipes_with_name_pictures_and_cost()
    {
        // The upgrades tab lists recipes whose source the player owns, so without the axe there
        // would be no row for stone_axe.
        Player.Given("wood_axe");
        var crafting = CraftingSystem.Instance;

        AssertShows(User.LookUp("short_bow"), "short_bow");
        // LookUp has just switched to this item's tab, so the list has to be read before the next
        // LookUp changes it.
        Assert.Equal(crafting.CraftingInventoryItems.Select(recipe => recipe.Item.key), Listed);
        AssertShows(User.LookUp("cannon"), "cannon");
        Assert.Equal(crafting.CraftingBuildings.Select(recipe => recipe.Item.key), Listed);
        AssertShows(User.LookUp("stone_axe"), "stone_axe", source: "wood_axe");
        Assert.Equal(["stone_axe"], Listed);

        static void AssertShows(SceneObject row, string key, string? source = null)
        {
            Sprite? IconIn(SceneObject entry) => entry.Part("Icon").Get<Image>()!.Sprite;
            Assert.Contains(Match.Item(key).itemName, row.Texts());
            Assert.Equal(Match.Item(key).SpriteIcon, IconIn(row.Part("Result")));
            Assert.True(source is null || Match.Item(source).SpriteIcon == IconIn(row.Part("Source")));
            // Compares the costs in recipe order. Single also demands that each cost shows exactly
            // one text, its amount.
            Assert.Equal(
                CostOf(key).Select(entry => (entry.Item!.SpriteIcon, $"{entry.Amount}")),
                row.Part("Costs").Children.Select(cost => (IconIn(cost), cost.Texts().Single())));
        }
    }

    [Fact]
    public void A_button_follows_the_inventory_and_crafts_only_what_is_paid_for()
    {
        var button = User.LookUp("wood_helmet").GetInChildren<Button>()!;
        Assert.False(button.Interactable);

        GiveCostOf("wood_helmet");
        Assert.True(button.Interactable);
        User.Click(button.Object);
        // The cost was given once, so this click must have no effect. The single event and the
        // empty hotbar below confirm that nothing was made twice.
        User.Click(button.Object);

        Assert.False(button.Interactable);
        Assert.Equal(("wood_helmet", 1), Contents(Player.Inventory().helmetInventorySlot));
        Assert.All(HotbarSlots, slot => Assert.True(slot.IsEmpty()));
        Assert.Single(Play.Host.Events, "craft_inventory_item item_name=wood_helmet");
        Assert.Single(AudioSource.All, source => source.IsPlaying && source.Clip == Clips.Craft);
    }

    [Fact]
    public void The_workbench_sign_gives_way_to_the_button_near_ones_own_workbench()
    {
        // Another player's workbench stands right next to the starting point and the player's own
        // is 8 to the right, so the sign at the start shows that a foreign one does not count.
        Play.Place("workbench", new Vector2(0, 1.6f), Play.AddDummy(new Vector2(0, 20)));
        Play.Place("workbench", new Vector2(8, 1.6f), Player);
        Player.Given("wood_axe");
        var row = User.LookUp("stone_axe");
        (bool Sign, bool? Button) Offer() =>
            (row.Part("Workbench sign").Active, row.GetInChildren<Button>()?.Interactable);
        Play.Pass(0.5);
        Assert.Equal((true, null), Offer());

        User.WalkTo(new Vector2(8, 0));
        Assert.Equal((false, false), Offer());
        GiveCostOf("stone_axe");
        Assert.Equal((false, true), Offer());

        // This is 6 to the side of the player's own workbench, far enough for the sign to return
        // although the cost is still carried.
        User.WalkTo(new Vector2(14, 0));
        Assert.Equal((true, null), Offer());
    }

    [Fact]
    public void A_worn_helmet_is_upgraded_in_place_and_its_row_makes_way_for_the_next()
    {
        Player.Given("wood_helmet");
        GiveCostOf("iron_helmet");
        Open<WorkbenchBehaviour>("workbench");
        Assert.Equal(States.Crafting, OnScreen.State);

        User.Order("iron_helmet");

        // The new helmet must take the place of the worn one. The empty hotbar below shows that
        // the cost is gone and that no old helmet was put back there.
        Assert.Equal(("iron_helmet", 1), Contents(Player.Inventory().helmetInventorySlot));
        Assert.All(HotbarSlots, slot => Assert.True(slot.IsEmpty()));
        Assert.Equal(["cobalt_helmet"], Listed);
        Assert.Contains("craft_inventory_item item_name=iron_helmet", Play.Host.Events);
    }

    [Fact]
    public void The_upgrades_tab_follows_the_new_player_when_it_stays_selected_across_a_death()
    {
        Player.Given("wood_helmet");
        User.LookUp("iron_helmet");
        var notice = OnScreen.The<UI_CraftingUpgradesView>().Object.Part("Nothing to upgrade");
        Assert.False(notice.Active);

        Player.Kill();
        User.Click<UI_RestartButton>();
        // No tab is chosen after the restart, so the upgrades tab must still be selected and must
        // now describe the new player, who owns nothing to upgrade.
        User.Click("Open crafting");
        Assert.Empty(Listed);
        Assert.True(Canvas.Shows(notice));

        // Player now means the restarted one. The list has to react to that inventory and no
        // longer to the one that died.
        Player.Given("wood_axe");
        Assert.Equal(["stone_axe"], Listed);
        Assert.False(notice.Active);
    }
}
