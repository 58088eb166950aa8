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
        // Mostly the answer is the one before: a reference that is stored costs a write barrier, so it is stored
        // only when it changes.
        ref var current = ref currentMapResource.In(tree);
        var found = GetMapResource(Bot(tree), ref _last.In(tree));
        if (current != found)
        {
            current = found;
        }

        return SuccessIf(found is not null);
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
        // A bot that lacks nothing needs no object. The goals' summaries on the bot tell, without a look at the goals.
        var (crafting, building, smelting) = (bot.CraftingGoal, bot.BuildingGoal, bot.SmeltingGoal);
        if (crafting.Missing == 0 && building.Missing == 0 && smelting.Missing == 0)
        {
            return null;
        }

        // Which of the near objects yield something wanted changes only with what is near and what the bot lacks.
        // Each count only goes up, so their sum changes with any of them. A bot on its way keeps the list, and
        // measures only the wanted objects as it goes.
        var objects = bot.NearMapObjectsVersion;
        var goals = crafting.Version + building.Version + smelting.Version;
        var isListKnown = last.IsKnown && last.Objects == objects && last.Goals == goals;
        if (!isListKnown)
        {
            ListWanted(bot, bot.BotProximityMapObjects.NearMapObjects, ref last);
            (last.Objects, last.Goals) = (objects, goals);
        }

        // Most bots that ask stand still at their work: while neither the bot nor the list has changed, the nearest
        // is the one found last time.
        var position = bot.Object.Position;
        if (!isListKnown || last.Position != position)
        {
            var candidates = bot.BotProximityMapObjects.NearMapObjects;
            var found = Nearest(position, candidates, last.Wanted.AsSpan(0, last.WantedCount), mustExist: false);
            last.Nearest = found < 0 ? null : (HittableMapObjectBehaviour)candidates[found].MapObject;
            (last.Position, last.IsKnown) = (position, true);
        }

        // Asking whether an object still exists fetches it from memory, so the nearest is found without asking at
        // first. None is nearer, nor as near and listed later: if it exists, it is the answer.
        if (last.Nearest is null || last.Nearest.Exists())
        {
            return last.Nearest;
        }

        var near = bot.BotProximityMapObjects.NearMapObjects;
        var existing = Nearest(position, near, last.Wanted.AsSpan(0, last.WantedCount), mustExist: true);
        return existing < 0 ? null : (HittableMapObjectBehaviour)near[existing].MapObject;
    }

    /// <summary>Writes down the places in the list of the objects that yield something wanted, in its order.</summary>
    private static void ListWanted(BotBehavior bot, ReadOnlySpan<NearMapObject> candidates, ref Search last)
    {
        if (last.Wanted is null || last.Wanted.Length < candidates.Length)
        {
            last.Wanted = new int[Math.Max(candidates.Length, 2 * (last.Wanted?.Length ?? 8))];
        }

        // Objects of a kind share their resource, which is wanted or not throughout the list, and neighbours are
        // often of a kind: the last answer is kept.
        ResourceMapObjectComponent? asked = null;
        var isWanted = false;
        var count = 0;
        for (var i = 0; i < candidates.Length; i++)
        {
            if (candidates[i].Resource is not { } resource)
            {
                continue;
            }

            if (resource != asked)
            {
                (asked, isWanted) = (resource, IsResourceMapObjectRequired(bot, resource));
            }

            if (isWanted)
            {
                last.Wanted[count++] = i;
            }
        }

        last.WantedCount = count;
    }

    /// <remarks>Tells the place in the list, for even a cast would fetch each better object from memory.</remarks>
    private static int Nearest(
        Vector2 position, ReadOnlySpan<NearMapObject> candidates, ReadOnlySpan<int> wanted, bool mustExist)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        foreach (var i in wanted)
        {
            var near = candidates[i];
            var distance = Vector2.DistanceSquared(position, near.Position);
            if (distance <= bestDistance && (!mustExist || near.MapObject.Exists()))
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

    /// <summary>
    /// What the last search of a tree started from, the nearest that it found, gone or not, and the wanted objects
    /// that it measured.
    /// </summary>
    private struct Search
    {
        public bool IsKnown;
        public Vector2 Position;
        public int Objects;
        public int Goals;
        public HittableMapObjectBehaviour? Nearest;

        /// <summary>The places in the near list of the objects that yield something wanted.</summary>
        public int[]? Wanted;
        public int WantedCount;
    }
}
