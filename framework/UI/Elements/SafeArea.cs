/*
 * Insets the rectangle at start, and again in any frame where the orientation differs from the one
 * last applied.
 */
using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Elements;

/// <summary>Fits its rectangle to the screen's safe area, and widens the canvas by the insets.</summary>
public sealed class SafeArea : ComponentGetter<ComponentGetterInParent, CanvasScaler>, IFrameListener
{
    private ScreenOrientation _orientation;
    private Vector2 _originalResolution;

    public void SetSafeArea()
    {
        var rect = Object.Get<LayoutRect>()!;
        rect.OffsetMax = Screen.SafeArea.Max - Screen.Size;
        rect.OffsetMin = Screen.SafeArea.Min;
        // Starts from the resolution saved at waking, so repeated calls don't add up. On a
        // 1000x2000 screen with a safe area from (0, 50) to (1000, 1900), the offsets are (0,
        // -100) and (0, 50), adding 150 to the height.
        _component.ReferenceResolution = _originalResolution - rect.OffsetMax + rect.OffsetMin;
        _orientation = Screen.Orientation;
    }

    public void OnFrame()
    {
        if (Screen.Orientation != _orientation)
        {
            SetSafeArea();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _originalResolution = _component.ReferenceResolution;
    }

    protected override void OnStart() => SetSafeArea();
}
