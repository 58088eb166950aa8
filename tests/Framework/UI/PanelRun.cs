using Tolvane.Engine.Canvas;
using Tolvane.Framework.UI.Panels;
using Tolvane.Framework.UI.States;

namespace Tolvane.Tests.Framework.UI;

/// <summary>A run with the UI system and the two base states, in which panels switch their hit-testers.</summary>
public abstract class PanelRun : TestRun
{
    protected PanelRun()
    {
        Initializer = new SystemsInitializer([], [], new StringVariable(), new SimpleEvent(), Gameplay);
        Assets.Load(new UISystem(Initializer, [typeof(HitTester)]), new AnalyticsSystem(), Initializer, Menu, Gameplay);
    }

    protected UIState Menu { get; } = new("main_menu");

    protected UIState Gameplay { get; } = new("gameplay");

    protected SystemsInitializer Initializer { get; }

    /// <summary>Puts a closed panel that fills the screen into the scene.</summary>
    protected static UIBehaviour Spawn(UIBehaviour panel, params SceneObject[] parts)
    {
        new SceneObject("panel")
            .With(new LayoutRect(), new Canvas { Enabled = false }, new HitTester { Enabled = false }, panel)
            .WithChildren(parts)
            .Spawn();
        return panel;
    }

    /// <summary>A square of 100 pixels on the lower edge of the screen.</summary>
    protected static SceneObject Part(int column, params Component[] components) => new SceneObject("part")
        .With(LayoutRect.At(Vector2.Zero, new(column * 100, 0), new(100)), new Image())
        .With(components);

    protected void Click(float x)
    {
        Input.PressPointer(new(x, 50));
        Input.ReleasePointer(new(x, 50));
        Step(2);
    }
}
