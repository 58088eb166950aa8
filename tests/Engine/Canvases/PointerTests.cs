/*
 * Checks how presses, moves and releases become callbacks on canvas controls. Input is queued, by
 * Stroke or directly, and takes effect in the Step that follows; then a test compares the words a
 * Listener noted or the state of a button or list. A Listener shares its object with an image,
 * which is what the pointer hits. Left and Right lie apart, so a move between them is a drag and
 * not a slip within a click.
 */
using Tolvane.Engine.Canvas;

namespace Tolvane.Tests.Engine.Canvases;

public sealed class PointerTests : CanvasRun
{
    /// <summary>
    /// The centres are (50, 50) and (250, 50), hence the "drag 200" in several tests.
    /// </summary>
    private static readonly Rect Left = new(0, 0, 100, 100);
    private static readonly Rect Right = new(200, 0, 100, 100);

    [Fact]
    public void A_click_bubbles_from_the_foremost_graphic_and_survives_a_small_slip()
    {
        var beneath = Listening(Left);
        var control = Listening(Left);
        // Clear and without a listener, this child is still what the pointer hits, and the events
        // rise from it to the control. The sibling placed earlier lies behind and hears nothing.
        Place(control.Object, Left, new Image { Color = Color.Clear });

        Stroke(Left.Centre, Left.Centre + new Vector2(3, 0));

        Assert.Equal(["down", "up", "click"], control.Heard);
        Assert.Empty(beneath.Heard);
    }

    [Fact]
    public void A_drag_cancels_the_click_and_drops_through_a_canvas_without_a_hit_tester()
    {
        var target = Place(Root, Right, new Image());
        var control = Listening(Left);
        Input.PressPointer(Left.Centre);
        // Both moves fall into one step and are heard as a single drag of 100.
        Input.MovePointer(new(55, 50));
        Input.MovePointer(new(150, 50));
        Step();

        // Brings the dragged control in front of the target and over it. Its new canvas has no hit
        // tester, so the drop finds the target beneath.
        control.Object.Add(new Canvas { OverridesSorting = true, SortingOrder = 1000 });
        control.Object.Get<LayoutRect>()!.AnchoredPosition = Right.Min;
        Input.ReleasePointer(Right.Centre);
        Step();

        Assert.Equal(["down", "begin", "drag 100", "drag 100", "up", "end"], control.Heard);
        Assert.Same(target, control.DroppedOn);
    }

    [Theory]
    [InlineData("canvas")]
    [InlineData("object")]
    [InlineData("component")]
    [InlineData("focus")]
    public void A_drag_that_loses_its_control_or_the_focus_ends_at_once_without_a_drop(string lost)
    {
        Place(Root, Right, new Image());
        var control = Listening(Left);
        Input.PressPointer(Left.Centre);
        Input.MovePointer(Right.Centre);
        Step();

        // Each of these lines switches something off in its own case and assigns true in the
        // others.
        Root.Get<Canvas>()!.Enabled = lost != "canvas";
        control.Object.Active = lost != "object";
        control.Enabled = lost != "component";
        if (lost == "focus")
        {
            Input.LoseFocus();
        }

        Step();
        Assert.Equal(["down", "begin", "drag 200", "up", "end"], control.Heard);

        Input.ReleasePointer(Right.Centre);
        Step();
        // The drag ended in the step after the loss, so the late release adds no word and finds no
        // drop target.
        Assert.Equal(5, control.Heard.Count);
        Assert.Null(control.DroppedOn);
    }

    [Fact]
    public void Each_finger_keeps_its_own_control_and_cannot_take_anothers()
    {
        var (left, right) = (Listening(Left), Listening(Right));

        Input.PressPointer(Left.Centre, pointer: 1);
        Input.PressPointer(Right.Centre, pointer: 2);
        // Finger 1 already holds this control, so neither the press nor the release of finger 3 is
        // heard.
        Input.PressPointer(Left.Centre, pointer: 3);
        Input.ReleasePointer(Left.Centre, pointer: 3);
        Input.ReleasePointer(Right.Centre, pointer: 2);
        Input.MovePointer(Right.Centre, pointer: 1);
        Step(2);

        // Finger 1 is never lifted, so there is no "up".
        Assert.Equal(["down", "begin", "drag 200"], left.Heard);
        Assert.Equal(["down", "up", "click"], right.Heard);
    }

    [Fact]
    public void A_button_shows_its_state_and_clicks_only_when_released_on_while_interactable()
    {
        List<ControlState> looks = [];
        var button = Place(Root, Left, new Image()).Add(new Button { Look = looks.Add });
        var clicks = 0;
        button.Clicked += () => clicks++;

        Stroke(Left.Centre);
        Stroke(Left.Centre, Right.Centre);
        button.Interactable = false;
        Stroke(Left.Centre);

        // Of three strokes one counts: the second lets go outside the button and the third finds
        // it disabled.
        Assert.Equal(1, clicks);
        // Distinct keeps the order of first appearance, so repeated looks do not matter here.
        Assert.Equal(
            [ControlState.Normal, ControlState.Pressed, ControlState.Hovered, ControlState.Disabled], looks.Distinct());
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_within_its_content_and_clips_it()
    {
        // Content of 400 in a list 100 high leaves offsets from 0 to 300.
        var content = LayoutRect.At(Vector2.UnitY, Vector2.Zero, new(100, 400));
        var list = Place(Root, new(0, 100, 100, 100)).Add(new ScrollList(content));
        var row = new SceneObject("content").With(content, new Image()).Spawn(list.Object).Add(new Button());
        row.Clicked += () => Assert.Fail("A drag of the list clicked its row.");
        var thumb = new SceneObject("thumb").Add(LayoutRect.Filling());
        Place(Root, Right, new Image(), new ScrollBar(list, thumb)).WithChildren(thumb.Object);

        Stroke(new(50, 120), new(50, 160));
        Assert.Equal(40, list.Offset);
        // The content reaches down to this point, but the list ends at 100, and what it clips
        // cannot be hit.
        Assert.Null(CanvasInput.ObjectAt(new(50, 50)));
        Assert.Equal(list.Object.Area(), Surface.Redraw().Quads[0].Clip);

        Input.Scroll(-100);
        Step();
        // The wheel would go past the end and stops at 300. The thumb covers 100 / 400 of the bar,
        // so 25 pixels, at the bottom.
        Assert.Equal((300, new Rect(200, 0, 100, 25)), (list.Offset, thumb.ScreenRect));

        // The thumb has 75 pixels of travel for 300 of offset, so 25 pixels up scrolls back by
        // 100.
        Stroke(new(250, 10), new(250, 35));
        Assert.Equal(200, list.Offset);

        // Content shorter than the list leaves nothing to scroll: the offset returns to 0 and the
        // thumb is hidden.
        content.SizeDelta = new(100, 80);
        Step();
        Assert.Equal((0, false), (list.Offset, thumb.Object.Active));
    }

    private Listener Listening(Rect area) => Place(Root, area, new Image()).Add(new Listener());

    private sealed class Listener : Component,
        IPointerDownListener, IPointerUpListener, IClickListener, IBeginDragListener, IDragListener, IEndDragListener
    {
        public List<string> Heard { get; } = [];

        public SceneObject? DroppedOn { get; private set; }

        public void OnPointerDown(PointerEvent pointerEvent) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointerEvent) => Heard.Add("up");

        public void OnClick(PointerEvent pointerEvent) => Heard.Add("click");

        public void OnBeginDrag(PointerEvent pointerEvent) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointerEvent) => Heard.Add($"drag {pointerEvent.Delta.X}");

        public void OnEndDrag(PointerEvent pointerEvent)
        {
            Heard.Add("end");
            DroppedOn = pointerEvent.Target;
        }
    }
}
