/*
 * Gives the base class the weapon scoring, fetched once in OnPlan; ScoredFor stays null, so no
 * resource object enters the comparison.
 */
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether the bot has a better weapon.</summary>
public sealed class ShouldChangeEquippedItemWeapon : ShouldChangeEquippedItemBase
{
    protected override Func<Item, ResourceMapObjectComponent?, float> GetSortItemsPredicate() =>
        BotEquippedItemUtility.GetWeaponItemSortPredicate();
}
