namespace Tolvane.Simulator.Monkeying;

/// <summary>What the monkey sees on the screen.</summary>
internal sealed class Eyes
{
    private readonly SceneObject[] _screens =
    [
        .. Scene.Objects.Where(shown =>
            shown.Get<Canvas>() is { Space: CanvasSpace.Screen } canvas && canvas.Root == canvas),
    ];

    /// <summary>The controls and drop targets that a press would reach now.</summary>
    public List<Control> Controls()
    {
        List<Control> controls = [];
        foreach (var rect in Shown<LayoutRect>().Where(rect => rect.Object.Components.Any(AnswersToPointers)))
        {
            var pixel = rect.ScreenRect.Centre;
            if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel) && Reaches(pixel, rect.Object))
            {
                controls.Add(new Control(rect.Object, pixel));
            }
        }

        return controls;
    }

    public IEnumerable<T> Shown<T>()
        where T : Component =>
        _screens.SelectMany(screen => screen.GetAllInChildren<T>()).Where(found => Canvas.Shows(found.Object));

    private static bool AnswersToPointers(Component component) =>
        component is IPointerDownListener or IDragListener or IDroppableInventorySlot
        && component is { IsRunning: true } and not Selectable { Interactable: false };

    /// <summary>Whether a press at the pixel would land on the object, and not on something over it.</summary>
    public static bool Reaches(Vector2 pixel, SceneObject control)
    {
        var hit = CanvasInput.ObjectAt(pixel);
        while (hit is not null && hit != control)
        {
            hit = hit.Parent;
        }

        return hit is not null;
    }
}
