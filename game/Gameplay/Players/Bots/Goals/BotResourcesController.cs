using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Players.Bots.Goals;

/// <summary>A goal of a bot: the item it works towards, and how much of what that takes is still missing.</summary>
public abstract class BotResourcesController : ComponentGetter<BotBehavior>
{
    private readonly List<(ItemEntry required, int remainingAmount)> _requiredItems = new(10);
    protected ItemEntry _currentItem;

    // How many of the required items are still missing: the conditions ask in every frame, and the list changes
    // only with the inventory or the goal.
    private int _missingCount;

    public ItemEntry CurrentItem => _currentItem;

    /// <summary>Counts up whenever the required items are worked out, for a search that asks if they changed.</summary>
    public int RequiredItemsVersion { get; private set; }

    /// <summary>A live view, which changes with every recomputation.</summary>
    public IReadOnlyList<(ItemEntry required, int remainingAmount)> RequiredItems => _requiredItems;

    protected BotBehavior Bot => _component;

    protected Inventory Inventory => Bot.PlayerData.PlayerInventory.Inventory;

    public virtual void Initialize() => ClearCurrentItem();

    public virtual void UpdateRequiredItemsAmount()
    {
        if (_currentItem.Item is null)
        {
            return;
        }

        for (var i = 0; i < _requiredItems.Count; i++)
        {
            var required = _requiredItems[i].required;
            _requiredItems[i] = (required, Math.Max(0, required.Amount - Inventory.GetItemsAmount(required.Item!)));
        }

        CountMissing();
    }

    public bool HasRequiredResources() => _missingCount == 0;

    protected override void OnWake()
    {
        base.OnWake();
        Bot.OnInitialized += Initialize;
        Inventory.OnInventoryChanged += UpdateRequiredItemsAmount;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Bot.OnInitialized -= Initialize;
        Inventory.OnInventoryChanged -= UpdateRequiredItemsAmount;
    }

    protected void ClearCurrentItem()
    {
        _currentItem = default;
        ClearRequiredItems();
    }

    protected void ClearRequiredItems()
    {
        _requiredItems.Clear();
        CountMissing();
    }

    protected void AddRequiredItem(ItemEntry required, int remainingAmount)
    {
        _requiredItems.Add((required, remainingAmount));
        CountMissing();
    }

    /// <summary>Hands the goal's summary to the bot, which keeps it beside the rest that its tree asks.</summary>
    private protected abstract void Publish(GoalSummary summary);

    // Every change of the current item is followed by one of the required items, which ends here.
    private void CountMissing()
    {
        RequiredItemsVersion++;
        _missingCount = 0;
        foreach (var (_, remainingAmount) in _requiredItems)
        {
            if (remainingAmount != 0)
            {
                _missingCount++;
            }
        }

        Publish(new GoalSummary(_currentItem.Item is not null, _missingCount, RequiredItemsVersion));
    }
}
