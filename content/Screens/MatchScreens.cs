/*
 * Builds the object tree for everything drawn over a running match. Build makes one set of buttons
 * and hands it to each screen's builder, then nests the results under a root canvas. The order of
 * the children is the order of the layers, with the pain overlay first and the restart screen
 * last. The overlay, the placement screen and the restart screen stay outside the safe area and so
 * cover the full canvas.
 */
using Tolvane.Content.Screens.Kit;
using Tolvane.Framework.UI.Elements;
using Tolvane.Game.Gameplay.Buildings.UI;
using static Tolvane.Content.Screens.Kit.Widgets;

namespace Tolvane.Content.Screens;

/// <summary>The screens of the match, from back to front.</summary>
internal static class MatchScreens
{
    public static SceneObject Build(Wiring assets)
    {
        var buttons = new Buttons(assets.Sounds.Click);
        return RootCanvas("Match screens").WithChildren(
            Patch("Pain", LayoutRects.Fill(), "ui_pain", Color.Clear).Object.With(new Pain()),
            Box("Safe area", LayoutRects.Fill(), new SafeArea()).WithChildren(
                Hud.Build(assets, buttons),
                StorageScreens.Backpack(assets, buttons),
                StorageScreens.Chest(assets, buttons),
                StorageScreens.Furnace(assets, buttons),
                StorageScreens.Bag(assets, buttons),
                new CraftingScreen(assets, buttons).Build()),
            Placement(assets, buttons),
            RestartScreen.Build(assets, buttons));
    }

    private static SceneObject Placement(Wiring assets, Buttons buttons)
    {
        // The drag area places this by its middle, counting from the lower-left corner of the screen.
        var hanging = new LayoutRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, SizeDelta = new(150, 72) };
        // The same rectangle goes to the drag area and to the Choices box, so moving it carries
        // both buttons along. Its width of 150 is two buttons of 66 with gaps of 6 beside and
        // between them. The clear image makes the whole screen take the pointer for the drag.
        return Panel("Placement", assets.States.Placement)
            .With(new Image { Color = Color.Clear }, new UI_BuildingDragArea(hanging))
            .WithChildren(
                Patch("Hint", LayoutRects.Top(0, Theme.Margin, 470, 52), "ui_panel", Color.White).Object.WithChildren(
                    Caption("Drag to find a free spot, then confirm", LayoutRects.Fill(8), Theme.BodyText)),
                Box("Choices", hanging).WithChildren(
                    buttons.Signed("Cancel", LayoutRects.Left(6, -2, 66, 60), ButtonColor.Red, "ui_close")
                        .With(new UIButton_BuildingCancel()),
                    buttons.Signed("Confirm", LayoutRects.Right(6, -2, 66, 60), ButtonColor.Green, "ui_check")
                        .With(new UIButton_BuildingConfirm(assets.Sounds.Craft), new GreyWhileBlocked())));
    }
}
