/*
 * Drives single UI parts in a simulated scene through pointer input, screen sizes and passing
 * time, and checks what they show. The slider and the button sit in a panel that Spawn creates
 * closed, so their tests activate Menu before touching them. The safe area and the messages need
 * no panel and are spawned as objects of their own.
 */
using Tolvane.Engine.Canvas;
using Tolvane.Framework.Localization;
using Tolvane.Framework.UI.Elements;
using Tolvane.Framework.UI.Messaging;
using Tolvane.Framework.UI.Panels;

namespace Tolvane.Tests.Framework.UI;

public sealed class ElementTests : PanelRun
{
    [Fact]
    public void A_slider_and_its_value_follow_each_other_while_the_panel_is_open_and_no_move_is_lost()
    {
        var volume = new FloatVariable { Value = 0.75f };
        List<float> written = [];
        volume.Subscribe(written.Add);
        var fill = new SceneObject("fill").Add(LayoutRect.Filling());
        var slider = new Slider(fill);
        Spawn(new UIBehaviour(Menu), Part(0, slider, new UI_FloatSlider(volume)).WithChildren(fill.Object));

        Menu.Activate();
        // The part is 100 pixels wide, so 0.75 fills 75 of them.
        Assert.Equal(75, fill.ScreenRect.Width);

        // The slider already shows this, so it sends no echo.
        volume.Value = 0.75f;
        Click(25);
        volume.Value = 0.5f;
        // The panel belongs to Menu only, so this closes it. The slider then misses the assignment
        // of 1 and keeps 0.5.
        Gameplay.Activate();
        volume.Value = 1;

        // One entry for each assignment and one, 0.25, for the click at pixel 25. An echo from the
        // slider would show up as a repeated number.
        Assert.Equal([0.75f, 0.25f, 0.5f, 1], written);
        Assert.Equal(0.5f, slider.Value);
    }

    [Fact]
    public void The_safe_area_is_fitted_from_the_original_resolution_at_every_turn_of_the_screen()
    {
        var (rect, scaler) = (LayoutRect.Filling(), new CanvasScaler());
        var safe = new SceneObject("safe").With(rect, new SafeArea());
        new SceneObject("root").With(new LayoutRect(), new Canvas(), scaler).WithChildren(safe).Spawn();

        Screen.Resize(1280, 720, new Rect(40, 10, 1220, 710));
        Step();
        // The safe width ends at 40 + 1220 = 1260, which leaves 20 of 1280 on the right. The
        // height ends at 10 + 710 = 720, which leaves nothing at the top.
        Assert.Equal((new Vector2(40, 10), new Vector2(-20, 0)), (rect.OffsetMin, rect.OffsetMax));
        // The margins are added to 1280 by 720: 40 + 20 across and 10 down.
        Assert.Equal(new Vector2(1340, 730), scaler.ReferenceResolution);

        Screen.Resize(720, 1280, new Rect(0, 0, 720, 1240));
        Step();
        // Only the new margin of 1280 - 1240 = 40 is added. Building on the previous result would
        // give 1340 by 770.
        Assert.Equal(new Vector2(1280, 760), scaler.ReferenceResolution);
    }

    [Theory]
    [InlineData(true, 0.85f)]
    [InlineData(false, 1)]
    public void A_held_control_shrinks_if_it_is_interactable_and_grows_back(bool interactable, float heldScale)
    {
        var face = new SceneObject("face");
        var button = new Button { Interactable = interactable };
        Spawn(new UIBehaviour(Menu), Part(0, button, new UISelectable_ScaleAnimation(face)));
        Menu.Activate();

        // The point (50, 50) is the middle of the part in column 0.
        Input.PressPointer(new(50));
        Pass(0.2);
        Assert.Equal(heldScale, face.LocalScale.X, precision: 4);

        Input.ReleasePointer(new(50));
        Pass(0.2);
        Assert.Equal(Vector2.One, face.LocalScale);
    }

    [Fact]
    public void Messages_show_the_newest_three_localized_then_fade_and_reuse_their_texts()
    {
        // Only "b" has a translation. The other keys are shown as they are.
        Assets.Load(new LocalizationSystem(new() { ["b"] = "Bee" }));
        var template = new Template<Label>(() => new SceneObject("message").With(new Label()));
        var pool = new SceneObject("pool").Spawn();
        var list = new SceneObject("list").With(new UI_MessagesController(template, pool, 1, 2)).Spawn();
        // Evaluated anew at each use, so every assertion sees the list as it is at that moment.
        IEnumerable<(string, float)> Shown() =>
            list.GetAllInChildren<Label>().Select(text => (text.Text, text.Color.A));
        Step();

        Messages.ShowMessage("a");
        // Far enough for "a" to be fading, but not yet gone.
        Pass(2.5);
        Assert.InRange(Shown().Single().Item2, 0.1f, 0.9f);

        Array.ForEach(["b", "c", "d"], Messages.ShowMessage);
        Pass(1.5);
        Assert.Equal([("Bee", 1), ("c", 1), ("d", 1)], Shown());

        // 3.1 seconds after the last three messages, all of them have faded out.
        Pass(1.6);
        Assert.Empty(list.Children);
        // Four messages leave three texts in the pool, so one text served twice.
        Assert.Equal([false, false, false], pool.Children.Select(text => text.Active));
    }
}
