/*
 * Checks single tasks of the bot's behaviour tree by ticking them by hand. Mind supplies the tree
 * state that a task needs, and shared variables carry results from one task to the next: one task
 * picks a resource, another works out where to stand, a third attacks it. The tests set or read
 * these variables directly, so a tick can be checked without the whole tree. The placement test
 * runs a real tree instead, because its task lasts for a while and can be interrupted.
 */
using Tolvane.Content;
using Tolvane.Engine.BehaviourTrees;
using Tolvane.Engine.Physics;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Actions;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Tests.Game.Bots;

public sealed class TaskTests : BotTest
{
    [Fact]
    public void The_nearest_needed_resource_is_chosen_and_the_tasks_on_it_fail_once_it_is_gone()
    {
        // The rock is nearest but gives nothing the axe needs, and the first tree is farther away
        // than the second.
        Arena.Place("rock", new Vector2(2, 0));
        Arena.Place("tree", new Vector2(0, 8));
        var tree = Arena.Place("tree", new Vector2(-5, 0));
        var bot = Dummy(Plan("wood_axe"));
        var (resource, spot) = (new SharedResourceMapBehavior("Resource"), new SharedVariable<Vector2>("Spot"));
        var (choose, aim, hit) = (
            new AvailableMapResource(resource), new SetResourceCollectPosition(resource, spot, 1),
            new AttackResource(resource));
        var mind = Mind(bot, Nodes.InOrder(choose, aim, hit), resource, spot);

        choose.Tick(mind);
        aim.Tick(mind);
        // The spot lies on the bot's side of the tree, one unit from its edge: -5 + radius + 1.
        Assert.Equal(-4 + ((CircleCollider)tree.ObjectCollider).Radius, spot.In(mind).X, 0.001f);

        tree.Object.Destroy();
        Arena.Step();
        // The variable still refers to the tree because choose has not run again, so both tasks
        // must notice by themselves that it is gone.
        Assert.Equal(TaskResult.Failure, aim.Tick(mind));
        Assert.Equal(TaskResult.Failure, hit.Tick(mind));

        Afford(bot, "wood_axe");
        Assert.Equal(TaskResult.Failure, choose.Tick(mind));
        // Once nothing is missing, the old choice must be cleared as well, or later tasks would
        // still act on it.
        Assert.Null(resource.In(mind));
    }

    [Fact]
    public void A_bot_that_stands_still_chooses_anew_when_what_it_lacks_or_what_is_near_changes()
    {
        // The bow needs both wood and stone, so the nearer rock is chosen until there is enough
        // stone. The bot does not move in this test, so a choice renewed only on movement would go
        // stale.
        var bot = Dummy(Plan("short_bow"));
        var rock = Arena.Place("rock", new Vector2(2, 0));
        var farTree = Arena.Place("tree", new Vector2(-5, 0));
        Arena.Step();
        var resource = new SharedResourceMapBehavior("Resource");
        var choose = new AvailableMapResource(resource);
        var mind = Mind(bot, choose, resource);

        choose.Tick(mind);
        Assert.Same(rock, resource.In(mind));

        bot.PlayerData.Given("stone", 15);
        choose.Tick(mind);
        Assert.Same(farTree, resource.In(mind));

        var nearTree = Arena.Place("tree", new Vector2(0, -3));
        Arena.Step();
        choose.Tick(mind);
        Assert.Same(nearTree, resource.In(mind));

        nearTree.Object.Destroy();
        Arena.Step();
        choose.Tick(mind);
        Assert.Same(farTree, resource.In(mind));
    }

    [Fact]
    public void The_approach_to_a_box_goes_by_its_half_size_on_each_axis()
    {
        // The box has half sizes of 1 and 0.5 about its centre at (1, 1).
        var box = new SceneObject("Box") { LocalPosition = new Vector2(1, 1) }.Add(new BoxCollider(new Vector2(2, 1)));

        // From the right the result is 1 + 1 + 0.5 = 2.5 on x, and from below 1 - 0.5 - 0.5 = 0 on
        // y.
        Assert.Equal(new Vector2(2.5f, 1), BotUtility.GetDestinationOnTarget(box, new Vector2(9, 1), 0.5f));
        Assert.Equal(new Vector2(1, 0), BotUtility.GetDestinationOnTarget(box, new Vector2(1, -9), 0.5f));
        // From the centre itself there is no direction to go by, and the centre is returned.
        Assert.Equal(new Vector2(1, 1), BotUtility.GetDestinationOnTarget(box, new Vector2(1, 1), 0.5f));
    }

    [Fact]
    public void The_best_item_for_the_job_is_taken_from_the_backpack_and_fists_when_nothing_beats_them()
    {
        var bot = Dummy();
        // The order matters: the stone takes up the hotbar after the two wooden items, which
        // leaves the iron sword in the backpack.
        var player = bot.PlayerData.Given("wood_sword").Given("wood_pickaxe").Given("stone", 1000).Given("iron_sword");
        var resource = new SharedResourceMapBehavior("Resource");
        var (takeTool, takeWeapon) = (new ChangeEquippedItemResource(resource), new ChangeEquippedItemWeapon());
        var mind = Mind(bot, Nodes.InOrder(takeTool, takeWeapon), resource);
        resource.In(mind) = Arena.Place("rock", new Vector2(5, 0));

        takeWeapon.Tick(mind);
        Assert.Equal("iron_sword", Held());
        // The sword comes into the third slot, where stone was. The count below shows that the
        // stone moved elsewhere and was not lost.
        Assert.Same(player.Inventory().hotbar.inventorySlots[2], player.Inventory().hotbar.equippedSlot);
        Assert.Equal(1000, player.Count("stone"));

        takeTool.Tick(mind);
        Assert.Equal("wood_pickaxe", Held());

        // Neither pickaxe nor swords are better than bare hands on a tree, so the bot must put its
        // tool away.
        resource.In(mind) = Arena.Place("tree", new Vector2(-5, 0));
        takeTool.Tick(mind);
        Assert.Equal("fists", Held());

        string Held() => bot.PlayerItemHolder.CurrentItem.Item.key;
    }

    // The bot's own wall, of radius 0.6, stands at (1.1, 0).
    [Theory]
    [InlineData(5, 0, false, false, true)]
    [InlineData(5, 0, false, true, false)]
    [InlineData(5, 5, false, false, true)]
    [InlineData(5, 5, true, false, false)]
    [InlineData(0.6f, 0, false, false, false)]
    public void The_way_is_blocked_by_what_the_cast_meets(float x, float y, bool ray, bool spareOwn, bool blocked)
    {
        var bot = Dummy();
        Arena.Place("wall", new Vector2(1.1f, 0), bot.PlayerData);

        var point = new SharedVariable<Vector2>("Point");
        // The wall reaches from 0.5 to 1.7 on x. The diagonal to (5, 5) passes 0.78 from its
        // centre, so a thin ray misses it while the wider cast touches it. The point (0.6, 0) lies
        // just inside the near edge and still counts as free.
        var condition = new DestinationBlocked(point, Layers.Obstacles, 3, ray, spareOwn);
        var mind = Mind(bot, condition, point);
        point.In(mind) = new Vector2(x, y);

        Assert.Equal(blocked ? TaskResult.Success : TaskResult.Failure, condition.Tick(mind));
    }

    [Fact]
    public void No_workbench_is_required_when_nothing_is_planned()
    {
        var condition = new BotRequiresWorkbench();
        Assert.Equal(TaskResult.Failure, condition.Tick(Mind(Dummy(), condition)));
    }

    [Theory]
    [InlineData("looks away", 1)]
    [InlineData("abort", 0)]
    [InlineData("other request", 0)]
    [InlineData("death", 0)]
    public void A_watched_placement_leaves_one_building_or_nothing(string interruption, int buildings)
    {
        var bot = Dummy();
        // While the bot is being watched, placing takes time and shows a preview, which gives the
        // test something to interrupt.
        PlayerViewController.Instance.CurrentPlayer = bot.PlayerData;
        bot.BotBuildingController.SetBuilding(Match.Item("chest"));
        Afford(bot, "chest");
        var place = new BotPlaceBuilding();
        // The long wait keeps the tree from starting over and placing a second building.
        var plan = new TreePlan(Nodes.InOrder(place, Nodes.WaitFor(99, 99)));
        var tree = bot.Object.Add(new BehaviourTree(plan) { Agent = bot });
        Arena.Step();
        Assert.True(place.IsRunning(tree));
        // The preview is already in the scene, but its collider stays off until it is placed.
        Assert.False(Assert.Single(OnTheMap()).ObjectCollider.Enabled);

        // The viewer looks away in all four cases. The first has no branch below, so its placement
        // simply runs to the end.
        PlayerViewController.Instance.CurrentPlayer = Arena.LocalPlayer;
        switch (interruption)
        {
            case "abort":
                tree.Enabled = false;
                break;
            case "other request":
                bot.BotBuildingController.SetBuilding(Match.Item("wall"));
                Assert.Equal(TaskResult.Failure, place.Tick(tree));
                tree.Enabled = false;
                break;
            case "death":
                bot.PlayerData.Kill();
                break;
        }

        Arena.Until(() => !place.IsRunning(tree));
        Arena.Step();

        Assert.Equal(buildings, OnTheMap().Count(building => building.ObjectCollider.Enabled));
        // The map and both lists must agree, so a preview left behind or an entry for a removed
        // building shows up here.
        Assert.Equal(OnTheMap(), bot.PlayerData.OwnedBuildings);
        Assert.Equal(OnTheMap(), bot.BotBaseController.Buildings);

        static List<BuildingBehaviour> OnTheMap() =>
            [.. Scene.Objects.Select(found => found.Get<BuildingBehaviour>()).OfType<BuildingBehaviour>()];
    }
}
