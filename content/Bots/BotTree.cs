using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Actions;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;
using Tolvane.Game.Gameplay.Players.Bots.Perception;
using static Tolvane.Engine.BehaviourTrees.Nodes;

namespace Tolvane.Content.Bots;

/// <summary>What a bot does, in falling priority: fight, build, craft, tend its furnace, gather, roam.</summary>
/// <remarks>Made once: all bots run the one plan, and each bot's tree keeps that bot's state of it.</remarks>
internal sealed class BotTree
{
    /// <summary>
    /// From the edge of a thing to the centre of the bot that works on it; even fists reach that far.
    /// </summary>
    private const float WorkingDistance = 0.65f;

    private readonly SharedVariable<Vector2> _enemy = new(BotEnemyController.PositionVariable);
    private readonly SharedVariable<Vector2> _home = new("BasePosition");
    private readonly SharedVariable<Vector2> _workbench = new("WorkbenchPosition");
    private readonly SharedVariable<Vector2> _furnace = new("FurnacePosition");
    private readonly SharedVariable<Vector2> _gatheringSpot = new("ResourceCollectPosition");
    private readonly SharedVariable<Vector2> _somewhere = new("Destination");
    private readonly SharedVariable<Vector2> _aside = new("SidestepPosition");
    private readonly SharedResourceMapBehavior _resource = new("CurrentResource");

    // Never written: the best tool for no resource at all is the bare fists.
    private readonly SharedResourceMapBehavior _nothing = new("Nothing");

    public static TreePlan Plan() => new BotTree().Grow();

    private TreePlan Grow() => new(
        FirstOf(
            While(
                new AttackEnemyCondition(abandonEnemyTimeAddOnHit: 1.5f),
                new Fighting(_enemy, _aside, _nothing).Fight()),
            While(new BotPlaceBuildingCondition(), Build()),
            While(new BotCraftCondition(), Craft()),
            While(new BotInteractFurnaceCondition(), TendFurnace()),
            While(new AvailableMapResource(_resource), Forever(Gather())),
            Roam()),
        _enemy, _home, _workbench, _furnace, _gatheringSpot, _somewhere, _aside, _resource, _nothing);

    // Home is the workbench, once there is one: the centre of the base may have been built on.
    private Node Build() => InOrder(
        new SetBasePosition(_home),
        Try(AtMost(60, WayTo(_home, within: 1.5f).Walk(aim: new SetWorkbenchPosition(_home, WorkingDistance)))),
        new WaitCraft(),
        FirstOf(AtMost(7, new BotPlaceBuilding()), WayTo(_home, within: 0).BackOut()));

    private Node Craft() => InOrder(
        FirstOf(
            Not(new BotRequiresWorkbench()),
            WayTo(_workbench, within: 0.5f).Walk(aim: new SetWorkbenchPosition(_workbench, WorkingDistance))),
        new WaitCraft(),
        new CraftAction());

    private Node TendFurnace() => InOrder(
        new SetFurnacePosition(_furnace, WorkingDistance),
        WayTo(_furnace, within: 0.5f).Walk(aim: new SetFurnacePosition(_furnace, WorkingDistance)),
        new WaitCraft(),
        new BotInteractFurnace());

    // The time limit brings the bot back to its choice of tool, which may have broken or met another resource.
    private Node Gather() => InOrder(
        Together(
            WayTo(_gatheringSpot, within: 0.22f).Walk(aim: AimAtResource()),
            Forever(InOrder(TakeBestTool(), WaitFor(1, 1.5f)))),
        TakeBestTool(),
        AtMost(1.5f, While(
            InOrder(AimAtResource(), Way.IsWithin(_gatheringSpot, 0.45f)),
            new AttackResource(_resource))));

    private SetResourceCollectPosition AimAtResource() => new(_resource, _gatheringSpot, WorkingDistance);

    private Node TakeBestTool() => Try(InOrder(
        new ShouldChangeEquippedItemResource(_resource),
        new WaitChangeEquippedItem(),
        new ChangeEquippedItemResource(_resource)));

    private Node Roam() => InOrder(
        new GenerateDestination(_somewhere),
        Try(AtMost(6, WayTo(_somewhere, within: 3).Walk())),
        WaitFor(0.3f, 1.2f));

    private Way WayTo(SharedVariable<Vector2> goal, float within) => new(goal, within, _aside, _nothing);
}
