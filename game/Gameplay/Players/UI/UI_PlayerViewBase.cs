using Tolvane.Game.Gameplay.Inventories;

namespace Tolvane.Game.Gameplay.Players.UI;

/// <summary>A piece of the screen that binds itself anew whenever another player is viewed.</summary>
public abstract class UI_PlayerViewBase : Component
{
    protected static Inventory? ViewedInventory =>
        PlayerViewController.Instance.CurrentPlayer?.PlayerInventory.Inventory;

    protected override void OnWake()
    {
        PlayerViewController.Instance.OnPlayerDataChanged += InitializeUI;
        if (PlayerViewController.Instance.CurrentPlayer is not null)
        {
            InitializeUI();
        }
    }

    protected override void OnDestroyed() => PlayerViewController.Instance.OnPlayerDataChanged -= InitializeUI;

    protected abstract void InitializeUI();
}
