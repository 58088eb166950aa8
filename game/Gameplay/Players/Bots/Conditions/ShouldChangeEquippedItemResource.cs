/*
 * Gives the base class the scoring for gathering tools and the object to score them for; the
 * base's OnTick does the comparison.
 */
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether the bot has a better tool for the current resource object.</summary>
public sealed class ShouldChangeEquippedItemResource(SharedResourceMapBehavior currentResourceMapBehavior)
    : ShouldChangeEquippedItemBase
{
    protected override Func<Item, ResourceMapObjectComponent?, float> GetSortItemsPredicate() =>
        BotEquippedItemUtility.GetResourceCollectItemSortPredicate();

    /// <summary>
    /// Looked up at each tick because the object belongs to the tree, whereas the predicate is
    /// fetched once in OnPlan.
    /// </summary>
    protected override HittableMapObjectBehaviour? ScoredFor(BehaviourTree tree) =>
        currentResourceMapBehavior.In(tree);
}
