/*
 * Checks that sticks, keys, mouse and clicks turn into walking, facing and attacking, and that
 * they stop doing so when released, hidden or cut off by lost focus. Input goes in as numbered
 * pointers and held keys, so two fingers can act at once. Walking is judged by MeasurePace, which
 * moves the player for half a second, while facing and attacking are read from the controller and
 * the touch state. Because measuring advances the match, its place among the other steps matters.
 */
using Tolvane.Engine.Canvas;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.UI;
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

namespace Tolvane.Tests.Game.Screens;

public sealed class ControlsTests : PlayTest
{
    /// <summary>
    /// The area is read afresh on each use, since resizing the window moves and scales the sticks.
    /// </summary>
    private static Rect MoveStick => OnScreen.The<MoveJoystick>().Object.Area();

    private static Rect AimStick => OnScreen.The<RotateJoystick>().Object.Area();

    private Vector2 Facing => Player.PlayerControllerBase.Forward;

    private bool IsAttacking => Play.Assets.Touch.IsAttacking;

    /// <summary>
    /// A push of 1 reaches the edge of the stick. Anything beyond is shortened to length 1 with its
    /// direction kept: 2 becomes 1, and (-1, 1), about 1.41 long, becomes (-0.7071, 0.7071).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 1f, 0f)]
    [InlineData(800, 450, 0f, -0.5f, 0f, -0.5f)]
    [InlineData(1024, 768, 2f, 0f, 1f, 0f)]
    [InlineData(2560, 1080, -1f, 1f, -0.7071f, 0.7071f)]
    [InlineData(2560, 1440, 0.25f, 0f, 0.25f, 0f)]
    public void The_move_stick_walks_as_fast_as_it_is_pushed_far_at_any_window_size(
        int width, int height, float pushX, float pushY, float paceX, float paceY)
    {
        Screen.Resize(width, height);
        var pace = new Vector2(paceX, paceY);
        var knob = OnScreen.The<MoveJoystick>().Object.Children[0];

        User.Press(OnScreen.The<MoveJoystick>().Object);
        User.MoveTo(Pushed(MoveStick, pushX, pushY));
        AssertNear(pace, MeasurePace());
        // The knob stops where the pace does, so it stays at the edge even when the finger goes
        // twice as far.
        AssertNear(Pushed(MoveStick, paceX, paceY), knob.Area().Centre, 0.1f);
        Assert.False(IsAttacking);

        User.Release();
        AssertNear(Vector2.Zero, MeasurePace());
        AssertNear(MoveStick.Centre, knob.Area().Centre);
    }

    [Fact]
    public void Two_fingers_walk_and_fight_at_once_and_let_go_one_by_one()
    {
        User.Press(AimStick.Centre, pointer: 2);
        Assert.True(IsAttacking);
        // A press on the centre gives no direction, so the player attacks while still facing up.
        AssertNear(Vector2.UnitY, Facing);

        User.Press(Pushed(MoveStick, 0.5f, 0), pointer: 1);
        // A tenth of the way is enough to turn fully, because aiming uses the direction of the
        // push and not its length.
        User.MoveTo(Pushed(AimStick, -0.1f, 0), pointer: 2);
        AssertNear(new Vector2(0.5f, 0), MeasurePace());
        AssertNear(-Vector2.UnitX, Facing);

        User.Release(pointer: 2);
        Assert.False(IsAttacking);
        AssertNear(new Vector2(0.5f, 0), MeasurePace());
        AssertNear(-Vector2.UnitX, Facing);
    }

    /// <summary>
    /// Letters and arrows mix freely. Two keys at a right angle give a diagonal of length 1 and not
    /// 1.41, and opposite keys cancel out.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, Key.W)]
    [InlineData(-1f, 0f, Key.Left)]
    [InlineData(0.7071f, -0.7071f, Key.Down, Key.D)]
    [InlineData(0f, 0f, Key.A, Key.Right)]
    public void The_keys_walk_at_full_speed(float x, float y, params Key[] keys)
    {
        User.Hold(keys);

        AssertNear(new Vector2(x, y), MeasurePace());
    }

    [Fact]
    public void The_sticks_stay_faint_under_keys_until_either_is_pressed()
    {
        var sticks = new[] { OnScreen.The<MoveJoystick>().Object, OnScreen.The<RotateJoystick>().Object };
        float Opacity(SceneObject stick) => stick.Get<Image>()!.Color.A;

        User.Hold(Key.W);
        // The result is not needed. The call lets time pass with the key held, so that the sticks
        // can fade.
        MeasurePace();
        Assert.All(sticks, stick => Assert.InRange(Opacity(stick), 0, 0.3f));

        User.Press(AimStick.Centre);
        User.Release();
        // W is still held at this point, so a touch on one stick brings both back in spite of the
        // key.
        Assert.All(sticks, stick => Assert.Equal(1, Opacity(stick)));
    }

    [Fact]
    public void A_held_stick_overrules_the_keys_or_the_mouse_until_it_is_let_go()
    {
        User.Hold(Key.W);
        User.MoveTo(Screen.Size * new Vector2(0.7f, 0.5f));
        User.Press(Pushed(MoveStick, 0, -0.5f), pointer: 1);
        AssertNear(new Vector2(0, -0.5f), MeasurePace());
        AssertNear(Vector2.UnitX, Facing);

        User.Release(pointer: 1);
        User.Press(Pushed(AimStick, -0.5f, 0), pointer: 1);
        AssertNear(Vector2.UnitY, MeasurePace());
        AssertNear(-Vector2.UnitX, Facing);

        User.Release(pointer: 1);
        // The mouse has not moved since it was placed to the right of the player, yet it takes
        // over again once the stick is released.
        AssertNear(Vector2.UnitX, Facing);
    }

    [Fact]
    public void A_click_on_the_playfield_strikes_once_and_a_held_button_goes_on()
    {
        var tree = OnScreen.PixelOf(Play.Place("tree", new Vector2(-1.6f, 0)).Object.Position);
        var blows = 0;
        Player.PlayerControllerBase.OnHit += _ => blows++;

        // Pressing and releasing without a step in between makes a click shorter than a frame,
        // which must still strike. The two seconds after it leave time for an unwanted second
        // blow.
        Play.Input.PressPointer(tree);
        Play.Input.ReleasePointer(tree);
        Play.Pass(2);
        Assert.Equal(1, blows);

        User.Press(tree);
        // The count already stands at 1, so reaching 4 takes three more blows from the one held
        // press.
        Play.Until(() => blows == 4);
    }

    [Theory]
    [InlineData("gameplay")]
    [InlineData("chest")]
    [InlineData("furnace")]
    [InlineData("crafting")]
    [InlineData("placement")]
    public void A_press_on_anything_but_the_playfield_and_the_aim_stick_never_attacks(string screen)
    {
        GiveCostOf("wall");
        // Each screen is opened the way a user gets there, and the final check compares its key
        // with the state's key, so the names in the test data must match the state keys.
        Action open = screen switch
        {
            "chest" or "furnace" => () => Open<InteractableBuilding>(screen),
            "crafting" => () => User.LookUp("wall"),
            "placement" => () => User.Order("wall"),
            _ => () => Play.Step(),
        };
        open();
        // The playfield, the aim stick, the graphic named Pain, canvases outside screen space and
        // the contents of scroll lists are left out below. Grouping by centre means that graphics
        // sharing a point are pressed once.
        var playfield = UI_GameplayInputArea.Instance!.Object;

        // Every picture and text counts, also those that let the pointer through to what they lie on.
        var pixels = OnScreen.All<Graphic>()
            .Where(shown => shown.Object != playfield && shown.Object.Name != "Pain")
            .Where(shown => shown.Object.GetInParents<RotateJoystick>() is null)
            .Where(shown => shown.Object.GetInParents<Canvas>()!.Root.Space == CanvasSpace.Screen)
            .Where(shown => shown.Object.GetInParents<ScrollList>() is null)
            .ToLookup(shown => shown.Object.Area().Centre);
        // Guards the loop, which would pass without checking anything if the filters left no
        // graphics.
        Assert.NotEmpty(pixels);
        foreach (var pixel in pixels)
        {
            User.Press(pixel.Key);
            Play.Step(2);
            Assert.False(IsAttacking, $"A press on {pixel.First().Object} attacks.");

            // Letting go would click, and so change the screen.
            Play.Input.LoseFocus();
        }

        Assert.Equal(screen, OnScreen.State?.StateKey);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lost_focus_lets_go_of_everything(bool bySticks)
    {
        if (bySticks)
        {
            User.Press(Pushed(MoveStick, 0.5f, 0), pointer: 1);
            User.Press(AimStick.Centre, pointer: 2);
        }
        else
        {
            User.Hold(Key.D);
            User.Attack(Vector2.One);
        }

        // Makes sure that walking and attacking have really begun. Otherwise the checks after the
        // loss of focus would prove nothing.
        Assert.True(MeasurePace().X > 0 && IsAttacking);

        Play.Input.LoseFocus();

        AssertNear(Vector2.Zero, MeasurePace());
        Assert.False(IsAttacking);
    }

    [Fact]
    public void Sticks_that_a_screen_hides_are_let_go_and_stay_so()
    {
        GiveCostOf("wall");
        User.Press(Pushed(MoveStick, 0.5f, 0), pointer: 1);
        User.Press(AimStick.Centre, pointer: 2);

        User.Order("wall");
        AssertNear(Vector2.Zero, MeasurePace());
        User.Click<UIButton_BuildingCancel>();
        // This finger has been down since before the order and has never been lifted. Moving it
        // over the stick, which is back by now, must not start the walk again.
        User.MoveTo(Pushed(MoveStick, 0, 0.5f), pointer: 1);

        AssertNear(Vector2.Zero, MeasurePace());
        Assert.False(IsAttacking);
    }

    private static Vector2 Pushed(Rect stick, float x, float y) => stick.Centre + (stick.Size / 2 * new Vector2(x, y));

    /// <summary>Where the player is going, as a share of the full speed.</summary>
    private Vector2 MeasurePace()
    {
        // One step lets the controller take up the latest input before the start position is read.
        // After that, 1 unit in half a second at a moveSpeed of 4 would give a pace of 0.5.
        Play.Step();
        var start = Player.Object.Position;
        Play.Pass(0.5);
        return (Player.Object.Position - start) / 0.5f / Play.Assets.Values.Player.Value.moveSpeed;
    }
}
