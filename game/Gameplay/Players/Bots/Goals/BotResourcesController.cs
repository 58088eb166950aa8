using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Players.Bots.Goals;

/// <summary>A goal of a bot: the item it works towards, and how much of what that takes is still missing.</summary>
public abstract class BotResourcesController : ComponentGetter<BotBehavior>
{
    protected readonly List<(ItemEntry required, int remainingAmount)> _requiredItems = new(10);
    protected ItemEntry _currentItem;

    public ItemEntry CurrentItem => _currentItem;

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
    }

    public bool HasRequiredResources() => _requiredItems.TrueForAll(static pair => pair.remainingAmount == 0);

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
        _requiredItems.Clear();
    }
}
