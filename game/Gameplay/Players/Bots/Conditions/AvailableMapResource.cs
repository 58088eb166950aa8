using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.Bots.Goals;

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

        HittableMapObjectBehaviour? best = null;
        var bestDistance = float.MaxValue;
        var position = bot.Object.Position;

        // Objects of a kind share their resource, which is wanted or not throughout the search, and neighbours are
        // often of a kind: the last answer is kept.
        ResourceMapObjectComponent? asked = null;
        var isWanted = false;

        // The tests go from what lies at hand to what has to be looked up.
        foreach (var near in bot.BotProximityMapObjects.NearMapObjects)
        {
            var distance = Vector2.DistanceSquared(position, near.Position);
            if (distance > bestDistance || near.Resource is not { } resource)
            {
                continue;
            }

            if (resource != asked)
            {
                (asked, isWanted) = (resource, IsResourceMapObjectRequired(bot, resource));
            }

            if (isWanted && near.MapObject.Exists())
            {
                (best, bestDistance) = ((HittableMapObjectBehaviour)near.MapObject, distance);
            }
        }

        return best;
    }

    private static bool IsResourceMapObjectRequired(BotBehavior bot, ResourceMapObjectComponent resource) =>
        IsResourceMapObjectRequiredByController(resource, bot.BotCraftingController)
        || IsResourceMapObjectRequiredByController(resource, bot.BotBuildingController)
        || IsResourceMapObjectRequiredByController(resource, bot.BotSmeltingController);
}
