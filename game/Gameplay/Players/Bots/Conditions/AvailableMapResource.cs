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
    protected override TaskResult OnTick(BehaviourTree tree)
    {
        ref var current = ref currentMapResource.In(tree);
        current = GetMapResource(Bot(tree));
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
    private static HittableMapObjectBehaviour? GetMapResource(BotBehavior bot)
    {
        // A bot that lacks nothing needs no object.
        if (bot.BotCraftingController.HasRequiredResources()
            && bot.BotBuildingController.HasRequiredResources()
            && bot.BotSmeltingController.HasRequiredResources())
        {
            return null;
        }

        // Asking whether an object still exists fetches it from memory, so the nearest is found without asking at
        // first. None is nearer, nor as near and listed later: if it exists, it is the answer.
        var candidates = bot.BotProximityMapObjects.NearMapObjects;
        var nearest = Nearest(bot, candidates, mustExist: false);
        if (nearest >= 0 && !candidates[nearest].MapObject.Exists())
        {
            nearest = Nearest(bot, candidates, mustExist: true);
        }

        return nearest < 0 ? null : (HittableMapObjectBehaviour)candidates[nearest].MapObject;
    }

    /// <remarks>Tells the place in the list, for even a cast would fetch each better object from memory.</remarks>
    private static int Nearest(BotBehavior bot, ReadOnlySpan<NearMapObject> candidates, bool mustExist)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        var position = bot.Object.Position;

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
}
