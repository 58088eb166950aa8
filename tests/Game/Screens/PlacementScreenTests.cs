/*
 * Covers putting up a building: the preview, its confirm and cancel buttons, and what the player
 * pays. An order starts the preview and switches to the placement screen; dragging moves it, and
 * confirming or cancelling returns to the gameplay screen. The tests compare world positions with
 * screen pixels, so they convert through the camera and depend on the window size. The preview
 * belongs to a shared building system and is looked up afresh at each use.
 */
using Tolvane.Engine.Physics;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.Chest;
using Tolvane.Game.Gameplay.Buildings.UI;
using Tolvane.Game.Gameplay.Inventories.Dropped;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Game.Screens;

public sealed class PlacementScreenTests : PlayTest
{
    private static BuildingBehaviour Preview => LocalPlayerBuildingSystem.Instance.BuildingBehaviour;

    /// <summary>
    /// The sprite's colour is the only sign of validity read here: white can be placed, red cannot.
    /// </summary>
    private static Color Tint => Preview.Object.GetInChildren<SpriteView>()!.Color;

    [Fact]
    public void A_red_preview_cannot_be_confirmed_and_a_white_one_is_paid_for_once()
    {
        var rock = Play.Place("rock", new Vector2(5, 2));
        // Three times the cost, so that a second payment would be affordable and would show in the
        // count below.
        GiveCostOf("chest", times: 3);
        var cost = CostOf("chest")[0];
        User.Order("chest");
        Assert.Equal(Color.White, Tint);

        User.DragPreviewTo(rock.Object.Position);
        User.Click<UIButton_BuildingConfirm>();
        Assert.Equal((Color.Red, States.Placement), (Tint, OnScreen.State));

        User.DragPreviewTo(new Vector2(-4, 3));
        Assert.Equal(Color.White, Tint);
        // Kept as a pixel position, because the second press comes when the first has already
        // ended the placement and the button may be gone.
        var confirm = OnScreen.The<UIButton_BuildingConfirm>().Object.Area().Centre;
        User.Drag(confirm, confirm);
        User.Drag(confirm, confirm);

        AssertNear(new Vector2(-4, 3), Assert.Single(Player.OwnedBuildings).Object.Position);
        // Three costs given less one paid leaves two.
        Assert.Equal(2 * cost.Amount, Player.Count(cost.Item!.key));
        Assert.Single(Play.Host.Events, "craft_building building_name=chest");
        Assert.Equal(States.Gameplay, OnScreen.State);
    }

    [Fact]
    public void Cancelling_is_free_even_with_another_finger_on_confirm()
    {
        GiveCostOf("wall");
        User.Order("wall");

        // The second finger is already down on confirm when the first one cancels; lifting it
        // afterwards must not build.
        User.Press(OnScreen.The<UIButton_BuildingConfirm>().Object, pointer: 1);
        User.Click<UIButton_BuildingCancel>();
        User.Release(pointer: 1);

        Assert.False(Preview.Exists());
        Assert.Empty(Player.OwnedBuildings);
        Assert.True(Player.Inventory().ContainsItems(CostOf("wall")));
        Assert.Equal(States.Gameplay, OnScreen.State);
    }

    [Theory]
    [InlineData(800, 450)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(600, 900)]
    public void The_preview_follows_the_pointer_up_to_the_edges_with_its_buttons_below_it(int width, int height)
    {
        Screen.Resize(width, height);
        Player.Object.Position = new Vector2(7, -9);
        GiveCostOf("wall");
        User.Order("wall");
        var choices = OnScreen.Named("Choices");
        var radius = Preview.ObjectRadius * Camera.Main!.PixelsPerUnit;
        // Sideways, the wider of preview and button panel decides where the preview stops: with a
        // radius of 20 pixels and a panel 100 wide, it stays 50 from the edge.
        var side = Math.Max(radius, choices.Area().Width / 2);
        AssertButtonsHangBelowPreview();

        User.DragPreviewTo(new Vector2(9, -6));
        AssertNear(new Vector2(9, -6), Preview.Object.Position);
        AssertButtonsHangBelowPreview();

        User.DragPreviewTo(new Vector2(99, 99));
        // At the top only the radius counts, since the buttons hang below; at the bottom their
        // height is added to it.
        AssertNear(new Vector2(width - side, height - radius), OnScreen.PixelOf(Preview.Object.Position), 0.1f);
        User.DragPreviewTo(new Vector2(-99, -99));
        AssertNear(new Vector2(side, radius + choices.Area().Height), OnScreen.PixelOf(Preview.Object.Position), 0.1f);
        AssertButtonsHangBelowPreview();
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void A_new_preview_hangs_its_buttons_clear_of_the_builder_whichever_way_it_faces(float x, float y)
    {
        Player.Facing(new Vector2(x, y));
        // Started on the building system itself, so the player needs no materials for it.
        LocalPlayerBuildingSystem.Instance.StartBuild(
            Match.Item("workbench").RequireComponent<CraftableBuildingComponent>());
        Play.Step();

        var body = Player.Object.Get<CircleCollider>()!.Radius * Camera.Main!.PixelsPerUnit;
        var buttons = OnScreen.Named("Choices").Area();
        // The player's body is taken as a square of twice its radius in pixels, and the name label
        // is checked separately.
        Assert.False(buttons.Overlaps(Rect.Around(OnScreen.PixelOf(Player.Object.Position), new Vector2(2 * body))));
        Assert.False(buttons.Overlaps(Player.Object.Part("Name").Area()));
    }

    [Fact]
    public void The_preview_and_its_buttons_stay_in_view_when_the_player_walks_off_or_the_window_changes()
    {
        GiveCostOf("wall");
        User.Order("wall");

        User.WalkTo(new Vector2(25, 20));
        AssertButtonsHangBelowPreview();
        Screen.Resize(700, 700);
        // The new window size reaches the preview and its buttons with the next step.
        Play.Step();
        AssertButtonsHangBelowPreview();

        User.Click<UIButton_BuildingConfirm>();
        Assert.Single(Player.OwnedBuildings);
    }

    [Fact]
    public void Neither_a_chest_nor_a_bag_opens_over_a_placement()
    {
        // Leaves a chest within reach, so that the key has something it could open.
        Open<ChestBehaviour>("chest");
        GiveCostOf("wall");
        User.Order("wall");

        User.Tap(Key.E);
        Assert.Equal(States.Placement, OnScreen.State);

        // Dropped right at the player's feet, so distance cannot be what keeps the bag shut.
        DroppedItemsHandler.Instance.DropInventory(HotbarSlots, Player.Object.Position);
        Play.Pass(0.5);
        User.Tap(Key.E);
        Assert.Equal(States.Placement, OnScreen.State);
    }

    [Fact]
    public void Only_the_mouse_over_the_playfield_turns_the_player_so_that_choosing_and_dragging_a_building_keep_its_facing()
    {
        GiveCostOf("chest");
        User.MoveTo(OnScreen.PixelOf(Player.Object.Position + new Vector2(3, 0)));
        Play.Step(2);
        var facing = Player.PlayerControllerBase.Forward;
        Assert.True(facing.X > 0.9f, $"facing {facing}");

        // The crafting window lies to the left of the player.
        User.Click("Open crafting");
        // The pointer is now on the other side of the player but over a window, so the facing to
        // the right must hold.
        User.MoveTo(OnScreen.Named("Crafting window").Area().Centre);
        Play.Step(2);
        User.Order("chest");
        // More than one unit to the right shows that the preview starts where the player faces,
        // not where the pointer is.
        Assert.True(Preview.Object.Position.X > Player.Object.Position.X + 1, "the preview starts behind the player");

        User.DragPreviewTo(Player.Object.Position + new Vector2(-3, 2));
        Play.Step(2);
        Assert.Equal(facing, Player.PlayerControllerBase.Forward);
    }

    private static void AssertButtonsHangBelowPreview()
    {
        var buttons = OnScreen.Named("Choices").Area();
        // The lowest point of the preview in pixels; the top middle of the button panel must meet
        // it.
        var foot = OnScreen.PixelOf(Preview.Object.Position - new Vector2(0, Preview.ObjectRadius));
        AssertNear(foot, new Vector2(buttons.Centre.X, buttons.Max.Y), 0.1f);
        // Clamping leaves the corner unchanged only if the whole panel is on screen: for a panel
        // 100 wide in a window of 800, the left edge must lie between 0 and 700.
        AssertNear(buttons.Min, Vector2.Clamp(buttons.Min, Vector2.Zero, Screen.Size - buttons.Size), 0.1f);
    }
}
