/*
 * Fills an empty row with up to three smelting recipes, each an amount, a raw item, an arrow and a
 * product. UpdateView picks the smeltable components out of the item list and has Recipe draw
 * them. The row's own children are the only record that this was done, so an empty result is tried
 * again at the next call.
 */
using Tolvane.Content.Screens.Kit;
using Tolvane.Framework.UI.Panels;
using Tolvane.Game.Gameplay.Items.Components;
using static Tolvane.Content.Screens.Kit.Widgets;

namespace Tolvane.Content.Screens;

/// <summary>Fills its row with what a furnace makes, and from how much.</summary>
internal sealed class SmeltingRecipes : UIViewBase
{
    /// <summary>
    /// Three boxes 82 wide with the furnace screen's gaps of 12 come to 270, within its window of
    /// 304; a fourth would make it 364.
    /// </summary>
    private const int Room = 3;

    public override void UpdateView()
    {
        // The catalogue may still be on its way when the screens are built.
        if (Object.Children.Count == 0)
        {
            Object.WithChildren(ItemsSystem.Instance.Items
                .Select(item => item.GetComponent<SmeltableItemComponent>())
                .OfType<SmeltableItemComponent>()
                .Take(Room)
                .Select(Recipe));
        }
    }

    private static SceneObject Recipe(SmeltableItemComponent recipe) =>
        Box("Smelting", LayoutRects.Size(82, 32)).WithChildren(
            Caption(
                $"{recipe.amountNeeded}",
                LayoutRects.Left(-10, 0, 24, 24),
                Theme.SmallText,
                align: TextAlignment.Right),
            IconOf(recipe.Item, x: 16),
            Picture("ui_arrow", LayoutRects.Left(43, 0, 12, 12), Theme.Muted),
            IconOf(recipe.itemProduced.Item, x: 56));

    private static SceneObject IconOf(Item? item, float x)
    {
        var icon = Icon("Icon", LayoutRects.Left(x, 0, 26, 26));
        icon.Sprite = item?.SpriteIcon;
        icon.Enabled = icon.Sprite is not null;
        return icon.Object;
    }
}
