/*
 * Checks what a bot decides to gather, craft, smelt and build, without running its behaviour tree.
 * A test makes a bot with Dummy or Smith, changes what it holds or has built, and reads the result
 * from its crafting, smelting and base controllers. These depend on one another: materials in hand
 * lead to a request for a workbench or furnace, and the finished building allows the crafting or
 * smelting. Smith gives the smelting tests fixed figures, so that their amounts and times can be
 * worked out by hand.
 */
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Goals;

namespace Tolvane.Tests.Game.Bots;

public sealed class GoalTests : BotTest
{
    [Fact]
    public void The_plan_skips_what_is_worn_owned_or_upgraded_and_never_goes_back()
    {
        // The first sword is the only step to craft before the pickaxe: the helmet is worn, the
        // iron axe outranks the wooden one, and the second sword is already owned by then.
        var bot = Dummy(Plan("wood_sword", "wood_helmet", "wood_axe", "wood_sword", "wood_pickaxe"));
        var crafting = bot.BotCraftingController;
        bot.PlayerData.Given("wood_helmet").Given("iron_axe").Given("wood", 5);
        // One entry means that wood is the sole cost, and the five logs already held are taken off
        // what is missing.
        var (cost, missing) = Assert.Single(crafting.RequiredItems);
        Assert.Equal(cost.Amount - 5, missing);
        Assert.False(crafting.CanCraft());

        bot.PlayerData.Given("wood", missing);
        Assert.True(crafting.CanCraft());
        crafting.CraftCurrentItem();
        Assert.Equal((1, 0), (bot.PlayerData.Count("wood_sword"), bot.PlayerData.Count("wood")));

        // With sword, helmet and axe all gone, a plan that looked just at the inventory would
        // start over. Staying at the pickaxe shows that finished steps are remembered.
        bot.PlayerData.Inventory().Clear();
        Assert.Equal("wood_pickaxe", crafting.CurrentItem.Item?.key);
    }

    [Fact]
    public void A_workbench_is_asked_for_once_all_else_is_in_hand_and_again_the_moment_it_is_destroyed()
    {
        var bot = Dummy(Plan("stone_axe"));
        Assert.Null(bot.BotBaseController.CurrentBuilding);
        // The pending wall must give way to the workbench. A furnace is treated differently and
        // waits for such a request.
        bot.BotBuildingController.SetBuilding(Match.Item("wall"));

        Afford(bot, "stone_axe");
        Assert.Equal("workbench", bot.BotBaseController.CurrentBuilding?.key);
        Assert.False(bot.BotCraftingController.CanCraft());

        var workbench = Build(bot, "workbench");
        Assert.True(bot.BotCraftingController.CanCraft());
        Assert.Null(bot.BotBaseController.CurrentBuilding);

        // No time passes between the blow and the checks, so the request and the list of buildings
        // must be updated by the destruction itself.
        workbench.TakeDamage(null, 100_000);
        Assert.Equal("workbench", bot.BotBaseController.CurrentBuilding?.key);
        Assert.Empty(bot.BotBaseController.Buildings);
    }

    [Fact]
    public void A_furnace_waits_for_a_pending_building_and_is_asked_for_again_the_moment_it_is_destroyed()
    {
        var bot = Smith();
        // Smith needs a furnace, yet the wall that was requested first must stay the current
        // building even after the inventory changes.
        bot.BotBuildingController.SetBuilding(Match.Item("wall"));
        bot.PlayerData.Given("wood");
        Assert.Equal("wall", bot.BotBaseController.CurrentBuilding?.key);

        Build(bot, "furnace").TakeDamage(null, 100_000);

        Assert.Equal("furnace", bot.BotBaseController.CurrentBuilding?.key);
    }

    [Fact]
    public void A_load_is_planned_in_whole_batches_and_fetched_when_its_wood_has_burnt()
    {
        var bot = Smith(extraWood: new IntervalInt(1, 2));
        var smelting = bot.BotSmeltingController;
        Build(bot, "furnace");

        // Five bars are three batches of two, which take 15 s, or four logs, and one more for luck.
        Assert.Equal([("iron_ore", 9), ("wood", 5)], Needs(smelting));
        bot.PlayerData.Given("iron_ore", 9).Given("wood", 4);
        // Four logs would cover the 15 s of smelting, but the plan includes the extra log, so the
        // bot does not go to the furnace yet.
        Assert.False(smelting.ShouldInteractWithFurnace());
        bot.PlayerData.Given("wood");
        smelting.InteractWithFurnace();

        // Five logs of 4 s burn for 20 s. The bars are done after 15 s, but the bot returns when
        // the fuel is gone, so the checks lie just either side of 20 s.
        Arena.Pass(19.9);
        Assert.False(smelting.ShouldInteractWithFurnace());
        Arena.Pass(0.2);
        Assert.True(smelting.ShouldInteractWithFurnace());
        smelting.InteractWithFurnace();
        // Three batches give six bars, one more than the helmet needs, because a batch cannot be
        // split.
        Assert.Equal(6, bot.PlayerData.Count("iron_bar"));
        Assert.False(smelting.RequiresSmelting || smelting.ItemsAddedToFurnace);
    }

    [Fact]
    public void The_furnace_gets_only_what_the_bot_holds_however_the_plan_is_redrawn()
    {
        // The wide range makes the extra wood vary from plan to plan, and ten rounds give a new
        // draw many chances to ask for more than the bot has.
        var bot = Smith(extraWood: new IntervalInt(1, 40));
        var (smelting, player) = (bot.BotSmeltingController, bot.PlayerData);
        Build(bot, "furnace");
        var furnace = smelting.GetFurnaceBehavior()!;

        for (var round = 0; round < 10; round++)
        {
            // Clearing out the leftover log plans anew just before loading.
            furnace.FuelSlot.SetItem(new ItemEntry(Match.Item("wood"), 1), null);
            player.Inventory().Clear();
            player.Given("iron_ore", 9);
            // The amount of wood in the current plan is not known here, so logs are handed over
            // one by one until the bot is satisfied.
            while (!smelting.ShouldAddItemsToFurnace())
            {
                player.Given("wood");
            }

            // The one added is the log left in the furnace, which the bot can take out and use
            // again.
            var wood = player.Count("wood") + 1;
            smelting.InteractWithFurnace();

            Assert.Equal((9, 0), (furnace.MaterialSlot.ItemEntry.Amount, player.Count("iron_ore")));
            Assert.InRange(furnace.FuelSlot.ItemEntry.Amount, 1, wood);
            // Slot and inventory together may be one log short of the total, but may not exceed
            // it, as that would mean wood made from nothing.
            Assert.InRange(furnace.FuelSlot.ItemEntry.Amount + player.Count("wood"), wood - 1, wood);
            // A second visit has to clear the furnace, or the next round would find more than nine
            // ore in it.
            smelting.InteractWithFurnace();
        }
    }

    [Fact]
    public void A_furnace_whose_leftovers_end_the_plan_is_not_marked_as_loaded()
    {
        var bot = Smith();
        var smelting = bot.BotSmeltingController;
        Build(bot, "furnace");
        // The five finished bars are just what the helmet needs. Taking them out on the visit ends
        // the plan, so the ore must stay with the bot although it was ready to load.
        smelting.GetFurnaceBehavior()!.SmeltedMaterialSlot.SetItem(new ItemEntry(Match.Item("iron_bar"), 5), null);
        bot.PlayerData.Given("iron_ore", 9).Given("wood", 4);
        Assert.True(smelting.ShouldAddItemsToFurnace());

        smelting.InteractWithFurnace();

        Assert.False(smelting.ItemsAddedToFurnace);
        Assert.Equal((5, 9), (bot.PlayerData.Count("iron_bar"), bot.PlayerData.Count("iron_ore")));
    }

    [Fact]
    public void A_load_that_would_have_no_fuel_does_not_keep_the_bot_at_the_furnace()
    {
        var bot = Smith();
        var smelting = bot.BotSmeltingController;
        Build(bot, "furnace");
        // Smelting that takes no time needs no logs, so nine ore alone make the load complete.
        Match.Item("iron_ore").RequireComponent<SmeltableItemComponent>().smeltingDuration = 0;
        bot.PlayerData.Given("iron_ore", 9);
        Assert.True(smelting.ShouldAddItemsToFurnace());

        smelting.InteractWithFurnace();

        // The bot must not be sent back to the furnace again and again for a load that cannot
        // burn.
        Assert.False(smelting.ShouldInteractWithFurnace());
        Assert.Equal(9, bot.PlayerData.Count("iron_ore"));
    }

    [Fact]
    public void A_smeltable_that_produces_nothing_is_not_planned()
    {
        // With no bars per batch, no number of batches reaches five. The goal must then ask for
        // neither materials nor a furnace.
        var bot = Smith(barsPerBatch: 0);

        bot.PlayerData.Given("wood");

        Assert.Empty(bot.BotSmeltingController.RequiredItems);
        Assert.Null(bot.BotBaseController.CurrentBuilding);
    }

    [Fact]
    public void Cannons_and_walls_are_asked_for_after_the_plan_and_until_the_quotas_are_met()
    {
        var configuration = Plan("wood_axe");
        // The upper ends are exclusive, so these ranges can give just two cannons and three walls.
        configuration.baseData = new() { cannons = new IntervalInt(2, 3), walls = new IntervalInt(3, 4) };
        var bot = Dummy(configuration);
        Arena.Step();
        Assert.Null(bot.BotBaseController.CurrentBuilding);
        Build(bot, "chest");

        bot.BotCraftingController.CraftCurrentItem();
        List<string> asked = [];
        // The limit of ten ends the loop if the quotas are ignored, and the comparison below then
        // fails instead of the test hanging.
        while (bot.BotBaseController.CurrentBuilding is { } next && asked.Count < 10)
        {
            // Buildings go up two units apart, so that they do not stand in each other's way.
            asked.Add(Build(bot, next.key, x: asked.Count * -2).Item.key);
        }

        // Sorting leaves the order of the requests open: the quotas are checked, not whether
        // cannons or walls come first.
        Assert.Equal(["cannon", "cannon", "wall", "wall", "wall"], asked.Order());
        Assert.Equal(0, bot.PlayerData.Count("stone"));
    }

    /// <summary>
    /// Turns the requirements into plain pairs of key and missing amount, which can be compared by
    /// value.
    /// </summary>
    private static IEnumerable<(string, int)> Needs(BotResourcesController goal) =>
        goal.RequiredItems.Select(pair => (pair.required.Item!.key, pair.remainingAmount));

    /// <summary>A bot that needs five bars and nothing else. Three ore smelt in 5 s, and a log burns for 4 s.</summary>
    private BotBehavior Smith(IntervalInt extraWood = default, int barsPerBatch = 2)
    {
        var ore = Match.Item("iron_ore").RequireComponent<SmeltableItemComponent>();
        (ore.amountNeeded, ore.smeltingDuration, ore.itemProduced) = (3, 5, new("iron_bar", barsPerBatch));
        Match.Item("wood").RequireComponent<FuelItemComponent>().fuelDuration = 4;
        // The recipe is replaced, so that bars are the helmet's one ingredient and no other goal
        // mixes into the amounts.
        Match.Item("iron_helmet").RequireComponent<CraftableItemComponent>().requiredItems = [new("iron_bar", 5)];
        var configuration = Plan("iron_helmet");
        configuration.extraWoodForSmelting = extraWood;
        return Dummy(configuration);
    }
}
