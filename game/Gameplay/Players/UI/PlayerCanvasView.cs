/*
 * Compares the canvas rectangle with the camera's view after each frame. The canvas object is
 * switched only when the answer changes. OnWake fetches the camera and rectangle that the check
 * needs and turns the canvas off, which matches the initial false of _isVisible.
 */
namespace Tolvane.Game.Gameplay.Players.UI;

/// <summary>Keeps the canvas over a player's head switched off while it is out of the camera's view.</summary>
public sealed class PlayerCanvasView(Canvas canvas) : ComplexBehaviour, IAfterFrameListener
{
    private readonly Canvas _canvas = canvas;
    private Camera _camera = null!;
    private LayoutRect _rectTransform = null!;
    private bool _isVisible;

    public void AfterFrame()
    {
        if (IsVisible() == _isVisible)
        {
            return;
        }

        _isVisible = !_isVisible;
        if (_isVisible)
        {
            BecameVisible();
        }
        else
        {
            BecameInvisible();
        }
    }

    /// <summary>Whether any corner of the canvas is in view.</summary>
    public bool IsVisible()
    {
        var view = _camera.View;
        var area = Rect.Around(_rectTransform.Object.Position, _rectTransform.SizeDelta);
        var (min, max) = (area.Min, area.Max);
        // Min and max are opposite corners, and mixing their coordinates gives the other two: (0,
        // 0) and (4, 2) yield (0, 2) and (4, 0).
        return view.Contains(min) || view.Contains(max)
            || view.Contains(new(min.X, max.Y)) || view.Contains(new(max.X, min.Y));
    }

    public void BecameVisible() => _canvas.Object.Active = true;

    public void BecameInvisible() => _canvas.Object.Active = false;

    protected override void OnWake()
    {
        base.OnWake();
        _rectTransform = _canvas.Object.Get<LayoutRect>()!;
        _canvas.Camera = _camera = Camera.Main!;
        BecameInvisible();
    }
}
