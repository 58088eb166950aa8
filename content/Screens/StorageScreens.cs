/*
 * Builds the four panels for carrying and storing things, each a window of slots tied to the UI
 * states passed to Panel. The backpack's panel is given the chest, furnace and bag states as well
 * as its own, so it stands on the left while one of the others is on the right. Slots and gauges
 * are made first and handed to the view component that drives them. Beside places the windows, and
 * Body gives the area inside the padding and header.
 */
using Tolvane.Content.Screens.Kit;
using Tolvane.Framework.UI.Buttons;
using Tolvane.Game.Gameplay.Buildings.Chest;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Inventories.Dropped;
using Tolvane.Game.Gameplay.Inventories.UI;
using static Tolvane.Content.Screens.Kit.Widgets;

namespace Tolvane.Content.Screens;

/// <summary>The backpack, left of the player, and the chest, furnace and bag that open opposite it.</summary>
internal static class StorageScreens
{
    private const float Padding = 20;
    private const float Header = 70;

    public static SceneObject Backpack(Wiring assets, Buttons buttons)
    {
        var states = assets.States;
        // Built ahead of the panel because UI_InventoryHelmetSlot needs the worn part that this
        // call hands out.
        var helmet = Slots.Plain(
            "Helmet slot", LayoutRects.TopRight(Padding, Header, 72, 72), out var worn, "iron_helmet");
        return Panel("Backpack", states.Backpack, states.Chest, states.Furnace, states.Bag).WithChildren(
            buttons.Window("Backpack", "ui_backpack", Beside(side: -1, width: 448, height: 356)).WithChildren(
                Slots.Grid("Backpack", Body(), columns: 4, count: 12).With(new UI_InventoryBackpack()),
                helmet.With(new UI_InventoryHelmetSlot(worn)),
                Slots.Socket("Trash", LayoutRects.TopRight(Padding, Header + 160, 72, 72))
                    .With(new UI_TrashSlot())
                    .WithChildren(Picture("ui_trash", LayoutRects.Size(40, 40), Theme.Red)),
                Footnote("Drag to move. Double-click to split.")),
            Hud.BackpackButton("Put backpack away", buttons, ButtonColor.Amber).With(new UIButton_Close()));
    }

    /// <summary>
    /// With a width of 272, Beside puts the centre at 56 + 136 = 192, which leaves the near edge 56
    /// from the middle. A height of 356 puts the centre at 216 - 178 = 38 and so the top at 216.
    /// </summary>
    public static SceneObject Chest(Wiring assets, Buttons buttons) => Panel("Chest", assets.States.Chest).WithChildren(
        buttons.Window("Chest", "icon_chest", Beside(side: 1, width: 272, height: 356)).WithChildren(
            Slots.Grid("Chest", Body(), columns: 3, count: 9).With(new UI_InventoryChest()),
            Footnote("Drag things in or out.")));

    /// <summary>
    /// The body is 264 by 334 here, so four columns and five rows of 60 leave 24 across and 34 down
    /// for the gaps.
    /// </summary>
    public static SceneObject Bag(Wiring assets, Buttons buttons) => Panel("Bag", assets.States.Bag).WithChildren(
        buttons.Window("Bag", "bag", Beside(side: 1, width: 304, height: 424)).WithChildren(
            Slots.LooseGrid("Bag", Body(), columns: 4, count: 20, size: 60).With(new UI_DroppedInventory())));

    public static SceneObject Furnace(Wiring assets, Buttons buttons)
    {
        // The caption is 96 wide and starts 12 before x, so it shares its centre with the 72-wide
        // slot that starts at x.
        SceneObject Note(string text, float x, float y) =>
            Caption(text, LayoutRects.TopLeft(x - 12, y, 96, 24), Theme.SmallText, Theme.Muted);

        // Kept in a local because it is both a child of the body and, through its Image, something
        // that FurnaceStatus works on.
        var flame = Picture("flame", LayoutRects.TopLeft(154, 156, 38, 38));
        var status = Readout("Furnace status", LayoutRects.Band(298, 26, margin: Padding), Theme.BodyText);
        // Positions are within Body, which is 304 - 40 = 264 wide: the output slot ends at 192 +
        // 72 and the fuel bar at 82 + 182. This has to run before UI_FurnaceView is made, as the
        // out arguments here supply its slots and gauges.
        var body = Box("Furnace slots", Body()).WithChildren(
            Note("Raw", 0, 0),
            Slots.Plain("Material slot", LayoutRects.TopLeft(0, 26, 72, 72), out var material, hint: "iron_ore"),
            Picture("ui_arrow", LayoutRects.TopLeft(114, 34, 36, 36), Theme.Muted),
            Gauge("Smelting bar", LayoutRects.TopLeft(82, 74, 100, 16), Theme.Green, out var progress),
            Note("Done", 192, 0),
            Slots.Plain("Output slot", LayoutRects.TopLeft(192, 26, 72, 72), out var output),
            Note("Fuel", 0, 126),
            Slots.Plain("Fuel slot", LayoutRects.TopLeft(0, 152, 72, 72), out var fuel, hint: "wood"),
            flame,
            Gauge("Fuel bar", LayoutRects.TopLeft(82, 200, 182, 16), Theme.Amber, out var burning));
        return Panel("Furnace", assets.States.Furnace).WithChildren(
            buttons.Window("Furnace", "icon_furnace", Beside(side: 1, width: 304, height: 390)).WithChildren(
                body.With(new UI_FurnaceView(fuel, material, output, burning, progress)),
                status.Object.With(new FurnaceStatus(assets.States.Furnace, status, flame.Get<Image>()!)),
                Row("Recipes", LayoutRects.Band(338, 32), spacing: 12, alignment: 0.5f).With(new SmeltingRecipes())));
    }

    /// <summary>A window to one side of the player, who stays in sight. All their tops are level.</summary>
    private static LayoutRect Beside(int side, float width, float height) =>
        LayoutRects.Centre(side * (56 + (width / 2)), 216 - (height / 2), width, height);

    private static LayoutRect Body() => LayoutRects.Inset(Padding, Header, Padding, Padding);

    /// <summary>
    /// The fixed offset suits the 356-high windows of the backpack and the chest; a window of
    /// another height would need its own.
    /// </summary>
    private static SceneObject Footnote(string text) =>
        Caption(text, LayoutRects.Band(312, 26, margin: Padding), Theme.SmallText, Theme.Muted);
}
