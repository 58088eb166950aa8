using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether the bot has something that scores higher than what it holds.</summary>
public abstract class ShouldChangeEquippedItemBase : BotBehaviorCondition
{
    private Func<Item, ResourceMapObjectComponent?, float> _sortItemsPredicate = null!;

    protected abstract Func<Item, ResourceMapObjectComponent?, float> GetSortItemsPredicate();

    /// <summary>The resource object that tools are scored for in this tree, if any.</summary>
    protected virtual HittableMapObjectBehaviour? ScoredFor(BehaviourTree tree) => null;

    protected override void OnPlan(TreePlan plan) => _sortItemsPredicate = GetSortItemsPredicate();

    protected override TaskResult OnTick(BehaviourTree tree) => SuccessIf(
        BotEquippedItemUtility.ShouldChangeEquippedItem(Bot(tree), _sortItemsPredicate, ScoredFor(tree)).change);
}
