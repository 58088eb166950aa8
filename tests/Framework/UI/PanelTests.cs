/*
 * Checks that panels open and close with the UI states they list, and that their parts, buttons
 * and substates follow. A test spawns a closed panel, activates states directly or by clicking a
 * part, and compares switches, the active state or the log in _heard. The panel is spawned before
 * its state is activated, because it reacts to changes and does not look up the current state
 * later. Mistakes in the setup surface at the spawn as a logged error, which TakeError fetches.
 */
using Tolvane.Engine.Canvas;
using Tolvane.Framework.Core.Components;
using Tolvane.Framework.UI.Buttons;
using Tolvane.Framework.UI.Elements;
using Tolvane.Framework.UI.Panels;
using Tolvane.Framework.UI.States;

namespace Tolvane.Tests.Framework.UI;

public sealed class PanelTests : PanelRun
{
    /// <summary>
    /// One log for all callbacks of a test, so that it also shows the order between the panel, its
    /// parts and the state.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_panel_is_open_on_its_states_and_tells_its_parts_of_each_opening_and_closing_once()
    {
        var secondary = new UIState("secondary");
        var view = new View(() => _heard.Add("view"));
        var panel = Watched(Spawn(new UIBehaviour(Menu, secondary), Part(0, view)));
        (bool, bool, bool, bool) Switches() =>
            (panel.IsOpen, view.IsActive, panel.Object.Get<Canvas>()!.Enabled, panel.Object.Get<HitTester>()!.Enabled);

        Menu.Activate();
        // Neither a repeated activation nor a move to another state of the same panel may open it
        // again, so the log gets one "open" for all three calls.
        Menu.Activate();
        secondary.Activate();
        Assert.Equal((true, true, true, true), Switches());

        Gameplay.Activate();
        Assert.Equal((false, false, false, false), Switches());

        // The last opening must pass over the destroyed view, which is why the log ends in "open"
        // with no second "view".
        view.Destroy();
        Step();
        secondary.Activate();
        // On the first opening the view is updated before the panel's own listeners hear of it.
        Assert.Equal(["view", "open", "close", "open"], _heard);
    }

    [Fact]
    public void A_disabled_panel_misses_changes_and_a_state_takes_one_panel_for_the_whole_run()
    {
        var panel = Spawn(new UIBehaviour(Menu));
        panel.Enabled = false;
        Menu.Activate();
        // Enabling does not catch up: Menu is active by now, but the panel stays closed.
        panel.Enabled = true;
        Assert.False(panel.IsOpen);

        // Destroying the panel does not give Menu back, so the second panel for it is refused as
        // it spawns.
        panel.Object.Destroy();
        Step();
        Spawn(new UIBehaviour(Menu));
        Assert.IsType<ArgumentException>(TakeError());
    }

    [Fact]
    public void New_data_for_an_open_window_closes_it_over_the_old_data_and_opens_it_over_the_new()
    {
        var state = new Window();
        // No panel has taken the state yet, so activation throws, and it must not leave "early"
        // behind as the data.
        Assert.Throws<KeyNotFoundException>(() => state.Activate("early"));
        Assert.Null(state.Data);

        var part = new WindowPart();
        var panel = Spawn(new UIBehaviour(state), Part(0, part));
        // Both callbacks read the data when they are called. "close a" therefore proves that the
        // old data was still in place during the closing.
        panel.OnOpen += () => _heard.Add($"open {part.UIState.Data}");
        panel.OnClose += () => _heard.Add($"close {part.UIState.Data}");
        state.Activate("a");
        state.Activate("b");

        Assert.Equal(["open a", "close a", "open b"], _heard);
        // One event for each activation that succeeded, and none for "early".
        Assert.Equal(["ui_state_changed state=window", "ui_state_changed state=window"], Host.Events);
    }

    [Fact]
    public async Task Buttons_change_the_state_and_close_to_the_base_screen_of_the_scene()
    {
        var other = new UIState("other");
        // Column 0 covers pixels 0 to 100 and column 1 covers 100 to 200, so Click(50) hits the
        // first button and Click(150) the second.
        Spawn(
            new UIBehaviour(Menu, other),
            Part(0, new Button(), new UIButton_ChangeState(other)),
            Part(1, new Button(), new UIButton_Close()));
        Menu.Activate();

        Click(50);
        Assert.Same(other, UISystem.Instance.ActiveState);
        Click(150);
        Assert.Same(Menu, UISystem.Instance.ActiveState);

        // From here on the base screen is Gameplay, the state the initializer was given, instead
        // of Menu.
        await Initializer.InitializeGameSystems();
        // The close button takes a click only in an open panel, so one of the panel's states has
        // to be active again.
        other.Activate();
        Click(150);
        Assert.Same(Gameplay, UISystem.Instance.ActiveState);
    }

    [Fact]
    public void A_tab_switches_sub_panels_colours_and_texts_and_is_remembered_while_the_panel_is_closed()
    {
        var (first, second) = (new UISubstate(), new UISubstate());
        // The last argument is the substate that the state starts on.
        var state = new UIStateWithSubstates("tabs", [first, second], first);
        state.OnSubstateChange += _ => _heard.Add("changed");
        SceneObject Page(UISubstate tab) =>
            Part(1, new Canvas { Enabled = false }, new HitTester(), new UIBehaviour_Substate(tab));
        // Only the second page has a part that writes to the log, so the first page opens and
        // closes unrecorded.
        var pages = new[] { Page(first), Page(second).WithChildren(Part(0, new PagePart(_heard))) };
        var tab = Part(
            0,
            new Button(),
            new Label(),
            new Button_SubstateChanger(second),
            new UI_ImageColorSubstateChanger(new() { [first] = Color.Red, [second] = Color.Yellow }),
            new UI_TextSubstateChanger(new() { [first] = "one", [second] = "two" }));
        Spawn(new UIBehaviour(state), [tab, .. pages]);
        (int, Color, string) Shown() =>
            (Array.FindIndex(pages, Canvas.Shows), tab.Get<Image>()!.Color, tab.Get<Label>()!.Text);

        state.Activate();
        Assert.Equal((0, Color.Red, "one"), Shown());

        Click(50);
        // A click on the tab that is already chosen changes nothing and adds no "changed".
        Click(50);
        Menu.Activate();
        state.Activate();
        Assert.Equal((1, Color.Yellow, "two"), Shown());

        state.ChangeSubstate(first);
        // The state's listeners hear of a change before the pages do. Closing and reopening the
        // whole panel left no entry.
        Assert.Equal(["changed", "page opened", "changed", "page closed"], _heard);
    }

    [Fact]
    public void A_tab_on_a_state_without_substates_is_reported_by_the_states_name()
    {
        // The two texts differ in case, so the message shows that it quotes Name and not the
        // identifier.
        var plain = new UIState("plain") { Name = "Plain" };

        Spawn(new UIBehaviour(plain), Part(0, new Button(), new Button_SubstateChanger(new UISubstate())));

        Assert.Equal("Plain is not a state with substates!", Assert.IsType<ArgumentException>(TakeError()).Message);
    }

    /// <summary>
    /// Has to be called before the first activation, or the log misses that opening.
    /// </summary>
    private UIBehaviour Watched(UIBehaviour panel)
    {
        panel.OnOpen += () => _heard.Add("open");
        panel.OnClose += () => _heard.Add("close");
        return panel;
    }

    private sealed class View(Action update) : UIViewBase
    {
        public override void UpdateView() => update();
    }

    private sealed class Window() : UIStateWithData<string>("window");

    private sealed class WindowPart : UIBehaviourComponent, IUIBehaviourComponent<Window>
    {
        /// <summary>
        /// Set by the panel, not by the test, and null until then.
        /// </summary>
        public Window UIState { get; set; } = null!;
    }

    private sealed class PagePart(List<string> heard) : ComplexBehaviour, IUIBehaviourSubstateComponent
    {
        public UIBehaviour_Substate UIBehaviourSubstate { get; set; } = null!;

        public void ActivateSubstate() => heard.Add("page opened");

        public void DeactivateSubstate() => heard.Add("page closed");
    }
}
