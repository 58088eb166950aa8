using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Statistics;

/// <summary>How many units the local player has gathered from the map, whether or not they fitted.</summary>
public sealed class ResourcesGatheredStatistics(string statisticsName, LocalPlayerData localPlayerData)
    : CountedStatistics(statisticsName, localPlayerData)
{
    protected override void ResetValue()
    {
        // Every life has a new inventory, and the old one is never added to again.
        _localPlayerData.PlayerData?.PlayerInventory.Inventory.OnItemsAdded += OnItemsAdded;
        base.ResetValue();
    }

    private void OnItemsAdded(ItemEntry itemEntry, AddItemsType addItemsType)
    {
        if (addItemsType == AddItemsType.ResourcesGathered)
        {
            _value += itemEntry.Amount;
        }
    }
}
