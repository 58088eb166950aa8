/*
 * Supplies the base task with the resource-collecting predicate and the object to score tools
 * against. The object is read from the tree's shared variable on each tick, so a new target counts
 * at the next run without planning again.
 */
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Takes the best tool for the current resource object.</summary>
public sealed class ChangeEquippedItemResource(SharedResourceMapBehavior currentResourceMapBehavior)
    : ChangeEquippedItemBase
{
    protected override Func<Item, ResourceMapObjectComponent?, float> GetSortItemsPredicate() =>
        BotEquippedItemUtility.GetResourceCollectItemSortPredicate();

    protected override HittableMapObjectBehaviour? ScoredFor(BehaviourTree tree) =>
        currentResourceMapBehavior.In(tree);
}
