/*
 * Builds the tree of the crafting window: a row of tabs, a page for each tab, and the factories
 * from which the pages' views get their rows. Build makes the frame once, while ItemRow,
 * BuildingRow and UpgradeRow are passed on as templates and all go through Recipe for their common
 * parts. Tabs and pages are tied together only by the substate each is given, so a tab and its
 * page must get the same one.
 */
using Tolvane.Content.Screens.Kit;
using Tolvane.Framework.UI.Buttons;
using Tolvane.Framework.UI.Elements;
using Tolvane.Framework.UI.Panels;
using Tolvane.Game.Gameplay.Crafting.UI;
using Tolvane.Game.Gameplay.Inventories.UI;
using static Tolvane.Content.Screens.Kit.Widgets;

namespace Tolvane.Content.Screens;

/// <summary>The crafting window, left of the player, who stays in sight: three tabs with a row to a recipe.</summary>
internal sealed class CraftingScreen(Wiring assets, Buttons buttons)
{
    /// <summary>
    /// The name and the costs keep ActionWidth + 12 = 144 free on the right. The action box takes 7
    /// + 132 = 139 of that, which leaves a gap of 5.
    /// </summary>
    private const float ActionWidth = 132;
    private const string ItemsAdvice = "Stone, iron and cobalt gear is under Upgrades.";
    private const string BuildingsAdvice = "A workbench upgrades gear. A furnace makes bars.";
    private const string UpgradesAdvice = "Stand by your workbench. Bars come from a furnace.";

    /// <summary>
    /// A second kit of buttons that carries the crafting sound. Recipe picks between it and the kit
    /// passed in.
    /// </summary>
    private readonly Buttons _chiming = new(assets.Sounds.Craft);

    public SceneObject Build()
    {
        var states = assets.States;
        // Kept in a variable because it is used twice: as the last tab in the row, and by
        // UI_UpgradesButtonView, which must get that same object.
        var upgradesTab = Tab("Upgrades", states.UpgradesTab);
        // Belongs to the upgrades page as a child, and is also handed to that page's view, so both
        // must refer to this one label.
        var nothingToUpgrade = Readout("Nothing to upgrade", LayoutRects.Size(480, 32), Theme.BodyText, Theme.Muted);
        nothingToUpgrade.Text = "You carry nothing that can be upgraded.";
        var started = assets.Channels.SystemsInitialized;

        // The window reaches from 624 to 56 left of the centre (-340 give or take half of 568),
        // which keeps the middle of the screen free. The closing button is a sibling of the
        // window, not a child, since it has to lie exactly over the one in the Hud.
        return Panel("Crafting", states.Crafting).WithChildren(
            buttons.Window("Crafting", "ui_hammer", LayoutRects.Centre(-340, 58, 568, 444)).WithChildren(
                Row("Tabs", LayoutRects.TopLeft(196, 14, 308, 44), 4)
                    .With(new UI_UpgradesButtonView(upgradesTab))
                    .WithChildren(Tab("Items", states.ItemsTab), Tab("Buildings", states.BuildingsTab), upgradesTab),
                Page("Items", states.ItemsTab, ItemsAdvice, out var items)
                    .With(new UI_CraftingViewInventoryItems(started, new(ItemRow), items)),
                Page("Buildings", states.BuildingsTab, BuildingsAdvice, out var buildings)
                    .With(new UI_CraftingViewBuildings(started, new(BuildingRow), buildings)),
                Page("Upgrades", states.UpgradesTab, UpgradesAdvice, out var upgrades)
                    .With(new UI_CraftingUpgradesView(started, new(UpgradeRow), upgrades, nothingToUpgrade))
                    .WithChildren(nothingToUpgrade.Object)),
            Hud.CraftingButton("Put crafting away", buttons, ButtonColor.Amber).With(new UIButton_Close()));
    }

    /// <summary>
    /// Hands back the column's inner object through rows, which the caller passes to the view that
    /// fills it. The canvas starts disabled, so a page does not show before its substate is chosen.
    /// The advice hangs below the page's own edge, from 30 to 4 under it, within the 44 that the
    /// page leaves free at the window's foot, so it does not scroll with the rows.
    /// </summary>
    private static SceneObject Page(string name, UISubstate tab, string advice, out SceneObject rows) =>
        ScrollingColumn($"{name} page", LayoutRects.Inset(16, 66, 14, 44), out rows)
            .With(new Canvas { Enabled = false }, new HitTester(), new UIBehaviour_Substate(tab))
            .WithChildren(Caption(advice, LayoutRects.Bottom(0, -30, 530, 26), Theme.SmallText, Theme.Muted));

    private static SceneObject Item(string name, float x) => Slots.Entry(name, LayoutRects.Left(x, 0, 54, 54));

    /// <summary>
    /// Used as a template by Recipe, so it must build new objects at each call. Its height of 28 is
    /// just what a row leaves for costs: 62 - 30 - 4.
    /// </summary>
    private static SceneObject Cost()
    {
        var icon = Icon("Icon", LayoutRects.Left(0, 0, 28, 28));
        var amount = Readout("Amount", LayoutRects.Inset(31, 0, 0, 0), 19, align: TextAlignment.Left);
        return Box("Cost", LayoutRects.Size(70, 28), new UI_ItemEntry(icon, amount))
            .WithChildren(icon.Object, amount.Object);
    }

    private static SceneObject WorkbenchSign() => Plate("Workbench sign", LayoutRects.Fill(), Theme.Well).WithChildren(
        Picture("icon_workbench", LayoutRects.Left(5, 0, 32, 32)),
        Caption("Needs a", LayoutRects.TopLeft(40, 4, 90, 20), 16, Theme.Muted, TextAlignment.Left),
        Caption("workbench", LayoutRects.TopLeft(40, 23, 90, 20), 16, Theme.Muted, TextAlignment.Left));

    /// <summary>
    /// Three tabs of 100 with two gaps of 4 make 308, the width of the row in Build, so a fourth
    /// tab or a wider one needs a wider row.
    /// </summary>
    private SceneObject Tab(string text, UISubstate tab)
    {
        // Gives each substate of the crafting state a colour: the chosen one for this tab's own,
        // the other for the rest. It is called twice, since the plate and the ring around it
        // change colour separately.
        UI_ImageColorSubstateChanger Colored(Color chosen, Color otherwise) =>
            new(assets.States.Crafting.Substates.ToDictionary(each => each, each => each == tab ? chosen : otherwise));

        return buttons.Flat($"{text} tab", LayoutRects.Size(100, 44))
            .With(new Button_SubstateChanger(tab), Colored(Theme.Slate, Theme.Well))
            .WithChildren(
                Patch("Ring", LayoutRects.Fill(), "ui_ring", Color.Clear).Object
                    .With(Colored(Theme.Amber, Color.Clear)),
                Caption(text, LayoutRects.Fill(6), Theme.SmallText));
    }

    private SceneObject ItemRow() =>
        Recipe(new UI_CraftingInventoryItem(), "Craft", new Button_CraftInventoryItem(), indent: 70)
            .WithChildren(Item("Result", x: 4).With(new UI_InventoryItemCraftSlot()));

    private SceneObject BuildingRow() =>
        Recipe(new UI_CraftingBuilding(), "Build", new Button_CraftBuilding(), indent: 70)
            .WithChildren(Item("Result", x: 4).With(new UI_BuildingCraftSlot()));

    /// <summary>
    /// Two slots and an arrow stand before the text: 4 to 58, 61 to 79 and 82 to 136. Hence the
    /// indent of 146, where the rows with a single slot need only 70.
    /// </summary>
    private SceneObject UpgradeRow() =>
        Recipe(new UI_CraftingUpgrade(), "Upgrade", new Button_UpgradeInventoryItem(), indent: 146).WithChildren(
            Item("Source", x: 4).With(new UI_InventoryItemUpgradeFromSlot()),
            Picture("ui_arrow", LayoutRects.Left(61, 0, 18, 18), Theme.Amber),
            Item("Result", x: 82).With(new UI_InventoryItemUpgradeToSlot()));

    /// <summary>What all rows have: the name over the cost, and the button or the sign.</summary>
    private SceneObject Recipe(UI_CraftingItemBase row, string verb, Component action, float indent)
    {
        // A building chimes later, when it has been placed.
        var kit = action is Button_CraftBuilding ? buttons : _chiming;
        // The action component sits on the button itself, and its type has already decided which
        // kit, and so which sound, the button gets.
        var button = kit.Worded(verb, LayoutRects.Fill(), ButtonColor.Amber, size: Theme.BodyText).With(action);
        // Made for each kind of row, and laid over the same box as the button.
        // UI_CraftingButtonView gets both and sits on their parent.
        var sign = WorkbenchSign();
        var costs = Row("Costs", LayoutRects.Inset(indent, 30, ActionWidth + 12, 4), 4);
        return Plate("Recipe", LayoutRects.Band(0, 62), Theme.Raised).With(row).WithChildren(
            Readout("Name", LayoutRects.Inset(indent, 3, ActionWidth + 12, 32), 19, align: TextAlignment.Left).Object
                .With(new UI_CraftingItemName()),
            costs.With(new UI_CraftingItemRequiredItemsView(new(Cost), costs)),
            Box("Action", LayoutRects.Right(7, 0, ActionWidth, 48), new UI_CraftingButtonView(button, sign))
                .WithChildren(sign, button));
    }
}
