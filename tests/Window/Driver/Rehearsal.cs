using Tolvane.Engine.Canvas;

namespace Tolvane.Tests.Window.Driver;

/// <summary>The game without a window, in which a test finds out where things will be in the real one.</summary>
/// <remarks>A run owns the engine's static state: classes that rehearse join the collection named after this.</remarks>
public sealed class Rehearsal : TestRun
{
    /// <summary>Starts at the main menu.</summary>
    public Rehearsal(FakeHost? host = null, int seed = 1)
        : base(host, seed)
    {
        OpenMenu();
        Pass(1);
    }

    /// <summary>The pixels of the control with this name.</summary>
    public Rect Find(string name) => OnScreen.Named(name).Area();

    /// <summary>The pixels of the button that crafts or builds this item.</summary>
    public Rect FindRecipe(string key) => OnScreen.Recipe(key).GetInChildren<Button>()!.Object.Area();

    /// <returns>The pixels of the control that was clicked.</returns>
    public Rect Click(Rect control)
    {
        Input.MovePointer(control.Centre);
        Input.PressPointer(control.Centre);
        Input.ReleasePointer(control.Centre);
        Pass(1);
        return control;
    }
}
