using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Shows an item's icon and, if it stacks, its amount.</summary>
public class UI_ItemEntry(Image icon, Label amount) : Component
{
    private readonly Image _icon = icon;
    private readonly Label _amount = amount;
    // The amount is written out only when it changes; none is shown at first, and -1 is never an amount.
    private int? _shownAmount = -1;

    /// <summary>Shows an entry; generic, so that a slot's entry is shown at each change without being boxed.</summary>
    public void UpdateViewItemEntry<TEntry>(TEntry entry)
        where TEntry : IItemEntry
    {
        var item = entry.Item;
        _icon.Sprite = item?.SpriteIcon;
        _icon.Enabled = _icon.Sprite is not null;
        int? amount = item?.HasComponent<StackableItemComponent>() == true ? entry.Amount : null;
        if (amount != _shownAmount)
        {
            _amount.Text = amount?.ToString() ?? string.Empty;
            _shownAmount = amount;
        }
    }
}
