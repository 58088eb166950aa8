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
        current = GetMapResource(tree);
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

    private static HittableMapObjectBehaviour? GetMapResource(BehaviourTree tree)
    {
        var bot = Bot(tree);
        HittableMapObjectBehaviour? best = null;
        var bestDistance = float.MaxValue;
        var near = bot.BotProximityMapObjects.NearMapObjects;
        for (var i = 0; i < near.Count; i++)
        {
            if (near[i].OrNone() is not HittableMapObjectBehaviour mapObject)
            {
                continue;
            }

            var distance = Vector2.DistanceSquared(BotPosition(tree), mapObject.Object.Position);
            if (distance <= bestDistance && IsResourceMapObjectRequired(bot, mapObject))
            {
                (best, bestDistance) = (mapObject, distance);
            }
        }

        return best;
    }

    private static bool IsResourceMapObjectRequired(BotBehavior bot, HittableMapObjectBehaviour mapObjectBehaviour) =>
        mapObjectBehaviour.Item.GetComponent<ResourceMapObjectComponent>() is { } resource
        && (IsResourceMapObjectRequiredByController(resource, bot.BotCraftingController)
            || IsResourceMapObjectRequiredByController(resource, bot.BotBuildingController)
            || IsResourceMapObjectRequiredByController(resource, bot.BotSmeltingController));
}
