using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether the bot has something that scores higher than what it holds.</summary>
public abstract class ShouldChangeEquippedItemBase : BotBehaviorCondition
{
    private Func<Item, float> _sortItemsPredicate = null!;

    protected abstract Func<Item, float> GetSortItemsPredicate();

    protected override void OnWake()
    {
        base.OnWake();
        _sortItemsPredicate = GetSortItemsPredicate();
    }

    protected override TaskResult OnTick() =>
        SuccessIf(BotEquippedItemUtility.ShouldChangeEquippedItem(_botBehavior, _sortItemsPredicate).change);
}
