using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>Food: one portion is eaten when the attack has been held for the whole eating time.</summary>
[RequiresItemComponent(typeof(FoodItemComponent))]
public sealed class FoodController : ItemController
{
    private bool _isEating;
    private TimerHandle _eatingHandle;

    public bool IsEating => _isEating;

    private FoodItemComponent Food => Item.RequireComponent<FoodItemComponent>();

    public override void Use()
    {
        if (!PlayerData.PlayerHealth.HasMaxHealth && !_isEating)
        {
            StartEating();
        }
    }

    public override void StopUse() => StopEating();

    public void StartEating()
    {
        _isEating = true;
        _eatingHandle = Scheduler.After(Food.eatDuration, FinishEating);
    }

    public void StopEating()
    {
        _isEating = false;
        _eatingHandle.Stop();
    }

    public void FinishEating()
    {
        // Food that was put away earlier in this frame has not been disabled yet.
        if (PlayerData.PlayerControllerBase.PlayerItemHolder.CurrentItem == this)
        {
            PlayerData.PlayerHealth.RegenerateHealth(Food.healthRegeneration);
            Inventory.hotbar.equippedSlot!.AddAmount(-1);
        }
    }

    protected override void OnDisabled() => StopEating();
}
