/*
 * Builds the item slots used by the screens. View makes the part that moves, with its icon, count,
 * wear bar and click handling, and takes a factory so that the same parts can serve different slot
 * classes. Plain and Hotbar put such a view in a socket, and the grids repeat Plain. Entry is
 * simpler: it shows an icon and a count in a socket, with no view or button.
 */
using Tolvane.Content.Screens.Kit;
using Tolvane.Game.Gameplay.Inventories.UI;
using static Tolvane.Content.Screens.Kit.Widgets;

namespace Tolvane.Content.Screens;

/// <summary>Item slots. Each is a socket that stays put, holding a view that a drag carries off.</summary>
internal static class Slots
{
    /// <summary>
    /// With the gap of 8 a grid steps by 80, so in five columns the slot at index 7 starts 160
    /// right and 80 down.
    /// </summary>
    public const float Size = 72;

    private static readonly Gradient Wear = new(Theme.Red, Theme.Amber, Theme.Green);

    /// <summary>A slot that shows a faint picture of the hinted item while it is empty.</summary>
    public static SceneObject Plain(string name, LayoutRect place, out UI_InventorySlot slot, string? hint = null)
    {
        slot = View(static (icon, amount, bar) => new UI_InventorySlot(icon, amount, bar));
        if (hint is not null)
        {
            // Icon makes its image disabled, so the ghost stays unseen until it is enabled.
            var ghost = Icon("Hint", LayoutRects.Fill(12));
            ghost.Color = Theme.Cream with { A = 0.3f };
            slot.Object.WithChildren(ghost.Object.With(new UI_HintInventorySlotIcon(hint)));
        }

        return Socket(name, place).WithChildren(slot.Object);
    }

    public static SceneObject Hotbar(string name)
    {
        // The margin of -3 lets the ring stand out 3 pixels around the socket, and the glow's 3
        // brings it back to the socket's size. Both belong to the socket, so they stay when the
        // view is dragged away.
        var outline = Patch("Equipped", LayoutRects.Fill(-3), "ui_ring", Theme.Amber).Object
            .WithChildren(Patch("Glow", LayoutRects.Fill(3), "ui_plate", Theme.Amber with { A = 0.22f }).Object);
        outline.Active = false;
        var slot = View((icon, amount, bar) => new UI_HotbarSlot(icon, amount, bar, outline));
        // This adds to the controller's handler from View, so a click runs both.
        slot.Object.Get<Button>()!.Clicked += slot.OnClick;
        return Socket(name, LayoutRects.Size(Size, Size)).WithChildren(outline, slot.Object);
    }

    /// <summary>Numbered slots in rows, from the top left.</summary>
    public static SceneObject Grid(string name, LayoutRect place, int columns, int count, float size = Size) =>
        Box($"{name} slots", place).WithChildren(Enumerable.Range(0, count).Select(i => Plain(
            $"{name} slot {i + 1}",
            LayoutRects.TopLeft(i % columns * (size + Theme.Gap), i / columns * (size + Theme.Gap), size, size),
            out _)));

    /// <summary>A grid whose sockets go with their views, for when the game hides those it does not need.</summary>
    public static SceneObject LooseGrid(string name, LayoutRect place, int columns, int count, float size)
    {
        var grid = Grid(name, place, columns, count, size);
        foreach (var socket in grid.Children)
        {
            // The view is taken as the socket's last child, so anything added after it in Plain
            // would be painted instead. The view gets the socket's drawing at full strength, and
            // the socket itself fades to 0.2, so hiding a view leaves only a faint trace.
            var (fixedPart, view) = (socket.Get<Image>()!, socket.Children[^1].Get<Image>()!);
            (view.Sprite, view.Color) = (fixedPart.Sprite, Color.White);
            fixedPart.Color = Color.White with { A = 0.2f };
        }

        return grid;
    }

    public static SceneObject Socket(string name, LayoutRect place) => Frame(name, place, "ui_slot");

    /// <summary>An item's icon with its count in the corner.</summary>
    public static SceneObject Entry(string name, LayoutRect place)
    {
        var (icon, amount) = IconAndAmount();
        return Socket(name, place).With(new UI_ItemEntry(icon, amount)).WithChildren(icon.Object, amount.Object);
    }

    private static (Image Icon, Label Amount) IconAndAmount() => (
        Icon("Icon", LayoutRects.Fill(7)),
        Rimmed("Amount", LayoutRects.BottomRight(5, 3, 52, 24), 20, align: TextAlignment.Right));

    /// <summary>
    /// The returned slot is already attached to its object, which Plain and Hotbar rely on when
    /// they read slot.Object.
    /// </summary>
    private static T View<T>(Func<Image, Label, DurabilityBar, T> make)
        where T : UI_InventorySlot
    {
        var (icon, amount) = IconAndAmount();
        var bar = Gauge("Durability", LayoutRects.Bottom(0, 5, 50, 10), Theme.Green, out var fill);
        // The bar starts hidden, so a slot shows no wear until the bar is made active.
        bar.Active = false;
        var sheen = Patch("Sheen", LayoutRects.Fill(), "ui_plate", Color.Clear);
        var button = new Button
        {
            Look = state => sheen.Color = Color.White with { A = state == ControlState.Hovered ? 0.08f : 0 },
        };
        var controller = new UI_InventorySlotController();
        button.Clicked += controller.OnClick;

        var slot = make(icon, amount, new DurabilityBar(bar, fill, Wear));
        // The children go from back to front, which keeps the count readable over the icon and the
        // bar.
        Sensor("View", LayoutRects.Fill())
            .With(slot, controller, button)
            .WithChildren(sheen.Object, icon.Object, bar, amount.Object);
        return slot;
    }
}
