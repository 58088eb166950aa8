/*
 * Checks that quick input is spread over frames so that none of it is missed. Events go in through
 * the run's Input and are read after a Step from the engine's class, named Devices here because
 * the run's member has the same name.
 */
using Devices = Tolvane.Engine.Controls.Input;

namespace Tolvane.Tests.Engine.Controls;

public sealed class InputQueueTests : TestRun
{
    [Fact]
    public void Key_presses_shorter_than_a_frame_are_each_seen_held()
    {
        for (var i = 0; i < 2; i++)
        {
            Input.PressKey(Key.D);
            Input.ReleaseKey(Key.D);
        }

        // Four events queued at once take three frames: each press gets its own, and the last
        // release waits for the third.
        Assert.Equal([(true, 1), (true, 1), (false, 0)], [StepAndReadD(), StepAndReadD(), StepAndReadD()]);
    }

    [Fact]
    public void A_held_key_goes_down_once_and_is_let_go_with_the_focus()
    {
        Input.PressKey(Key.D);
        Assert.Equal((true, 1), StepAndReadD());

        Input.PressKey(Key.D);
        // A repeated press of a held key is not a new one, yet the axis stays at 1.
        Assert.Equal((false, 1), StepAndReadD());

        Input.LoseFocus();
        Assert.Equal((false, 0), StepAndReadD());
    }

    [Fact]
    public void The_release_of_a_fast_click_waits_a_frame_and_fingers_do_not_move_the_mouse()
    {
        Input.PressPointer(new(1, 1));
        Input.ReleasePointer(new(2, 2));
        Input.MovePointer(new(3, 3), pointer: 0);

        Step();
        Assert.Equal(new Vector2(1, 1), Devices.MousePosition);
        Step();
        Assert.Equal(new Vector2(2, 2), Devices.MousePosition);
    }

    private (bool WentDown, float Axis) StepAndReadD()
    {
        Step();
        return (Devices.WentDown(Key.D), Devices.Axis("Horizontal"));
    }
}
