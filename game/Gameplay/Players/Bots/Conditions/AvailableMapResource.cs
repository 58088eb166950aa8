using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.Bots.Goals;
using Tolvane.Game.Gameplay.Players.Bots.Perception;

namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>
/// Whether something that a goal lacks can be gathered nearby. Asking writes down the nearest such object.
/// </summary>
public sealed class AvailableMapResource(SharedResourceMapBehavior currentMapResource) : BotBehaviorCondition
{
    private NodeState<Search> _last;

    protected override void OnPlan(TreePlan plan) => _last = plan.Reserve<Search>();

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        ref var current = ref currentMapResource.In(tree);
        current = GetMapResource(Bot(tree), ref _last.In(tree));
        return SuccessIf(current is not null);
    }

    private static bool IsResourceMapObjectRequiredByController(
        ResourceMapObjectComponent resourceMapObject, BotResourcesController controller)
    {
        var requiredItems = controller.RequiredItems;
        for (var i = 0; i < requiredItems.Count; i++)
        {
            var (required, remainingAmount) = requiredItems[i];
            if (remainingAmount == 0)
            {
                continue;
            }

            foreach (var entry in resourceMapObject.collectItems)
            {
                if (entry.ItemKey == required.Item!.key)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The nearest object that yields something missing; of equally near ones, the last listed.</summary>
    private static HittableMapObjectBehaviour? GetMapResource(BotBehavior bot, ref Search last)
    {
        // A bot that lacks nothing needs no object.
        var (crafting, building, smelting) = (bot.BotCraftingController, bot.BotBuildingController,
            bot.BotSmeltingController);
        if (crafting.HasRequiredResources() && building.HasRequiredResources() && smelting.HasRequiredResources())
        {
            return null;
        }

        // Most bots that ask stand still at their work: while neither the bot, nor what is near, nor what it lacks
        // has changed, the nearest is the one found last time. Each count only goes up, so their sum changes with
        // any of them.
        var proximity = bot.BotProximityMapObjects;
        var candidates = proximity.NearMapObjects;
        var position = bot.Object.Position;
        var goals = crafting.RequiredItemsVersion + building.RequiredItemsVersion + smelting.RequiredItemsVersion;
        if (!last.IsKnown || last.Position != position || last.Objects != proximity.Version || last.Goals != goals)
        {
            var found = Nearest(bot, position, candidates, mustExist: false);
            var nearest = found < 0 ? null : (HittableMapObjectBehaviour)candidates[found].MapObject;
            last = new Search(position, proximity.Version, goals, nearest);
        }

        // Asking whether an object still exists fetches it from memory, so the nearest is found without asking at
        // first. None is nearer, nor as near and listed later: if it exists, it is the answer.
        if (last.Nearest is null || last.Nearest.Exists())
        {
            return last.Nearest;
        }

        var existing = Nearest(bot, position, candidates, mustExist: true);
        return existing < 0 ? null : (HittableMapObjectBehaviour)candidates[existing].MapObject;
    }

    /// <remarks>Tells the place in the list, for even a cast would fetch each better object from memory.</remarks>
    private static int Nearest(
        BotBehavior bot, Vector2 position, ReadOnlySpan<NearMapObject> candidates, bool mustExist)
    {
        var best = -1;
        var bestDistance = float.MaxValue;

        // Objects of a kind share their resource, which is wanted or not throughout the search, and neighbours are
        // often of a kind: the last answer is kept.
        ResourceMapObjectComponent? asked = null;
        var isWanted = false;

        // The tests go from what lies at hand to what has to be looked up.
        for (var i = 0; i < candidates.Length; i++)
        {
            var near = candidates[i];
            var distance = Vector2.DistanceSquared(position, near.Position);
            if (distance > bestDistance || near.Resource is not { } resource)
            {
                continue;
            }

            if (resource != asked)
            {
                (asked, isWanted) = (resource, IsResourceMapObjectRequired(bot, resource));
            }

            if (isWanted && (!mustExist || near.MapObject.Exists()))
            {
                (best, bestDistance) = (i, distance);
            }
        }

        return best;
    }

    private static bool IsResourceMapObjectRequired(BotBehavior bot, ResourceMapObjectComponent resource) =>
        IsResourceMapObjectRequiredByController(resource, bot.BotCraftingController)
        || IsResourceMapObjectRequiredByController(resource, bot.BotBuildingController)
        || IsResourceMapObjectRequiredByController(resource, bot.BotSmeltingController);

    /// <summary>What the last search of a tree started from, and the nearest that it found, gone or not.</summary>
    private readonly record struct Search(
        Vector2 Position, int Objects, int Goals, HittableMapObjectBehaviour? Nearest)
    {
        public bool IsKnown { get; } = true;
    }
}
