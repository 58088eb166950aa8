/*
 * Supplies the base task with the weapon predicate; ScoredFor is not overridden, so weapons are
 * scored with no resource object.
 */
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Takes the best weapon.</summary>
public sealed class ChangeEquippedItemWeapon : ChangeEquippedItemBase
{
    protected override Func<Item, ResourceMapObjectComponent?, float> GetSortItemsPredicate() =>
        BotEquippedItemUtility.GetWeaponItemSortPredicate();
}
