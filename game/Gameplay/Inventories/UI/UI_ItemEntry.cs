using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Shows an item's icon and, if it stacks, its amount.</summary>
public class UI_ItemEntry(Image icon, Label amount) : Component
{
    private readonly Image _icon = icon;
    private readonly Label _amount = amount;

    public void UpdateViewItemEntry(IItemEntry entry)
    {
        var item = entry.Item;
        _icon.Sprite = item?.SpriteIcon;
        _icon.Enabled = _icon.Sprite is not null;
        _amount.Text = item?.HasComponent<StackableItemComponent>() == true ? entry.Amount.ToString() : string.Empty;
    }
}
