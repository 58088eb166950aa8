namespace Tolvane.Game.Gameplay.Buildings.UI;

/// <summary>Drags the preview about within the view, with its buttons hanging below it.</summary>
/// <param name="buildingPlacerLayout">The buttons' panel, its centre anchored to the lower-left corner.</param>
public sealed class UI_BuildingDragArea(LayoutRect buildingPlacerLayout)
    : ComponentGetter<Canvas>, IUIBehaviourComponent, IDragListener, IAfterFrameListener
{
    private readonly LayoutRect _buildingPlacerLayout = buildingPlacerLayout;
    private Canvas? _canvasRectTransform;
    private Camera _camera = null!;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    private static BuildingBehaviour Preview => LocalPlayerBuildingSystem.Instance.BuildingBehaviour;

    private float CanvasScale => (_canvasRectTransform = _canvasRectTransform.OrNone() ?? _component.Root).ScaleFactor;

    public void Activate() => SetBuildingPlacerLayoutPosition();

    public void OnDrag(PointerEvent pointerEvent) => MovePreview(ScreenToWorldVector(pointerEvent.Delta));

    /// <summary>The view also changes without a drag: the player walks, the window is resized.</summary>
    public void AfterFrame() => MovePreview(Vector2.Zero);

    /// <summary>Keeps a point in the view, with room for the preview and its buttons. The lower bounds win.</summary>
    public Vector2 ClampPosition(Vector2 position)
    {
        var view = _camera.View;
        var radius = Preview.ObjectRadius;
        var layout = GetBuildingPlacerLayoutWorldSize();
        var side = Math.Max(radius, layout.X / 2);
        var min = view.Min + new Vector2(side, radius + layout.Y);
        var max = view.Max - new Vector2(side, radius);
        return new Vector2(
            position.X < min.X ? min.X : Math.Min(position.X, max.X),
            position.Y < min.Y ? min.Y : Math.Min(position.Y, max.Y));
    }

    protected override void OnWake()
    {
        base.OnWake();
        _camera = Camera.Main!;
    }

    private void MovePreview(Vector2 offset)
    {
        if (LocalPlayerBuildingSystem.Instance.IsBuilding)
        {
            Preview.Object.Position = ClampPosition(Preview.Object.Position + offset);
            SetBuildingPlacerLayoutPosition();
        }
    }

    private Vector2 ScreenToWorldVector(Vector2 vector) =>
        _camera.ScreenToWorld(vector + (Screen.Size / 2)) - _camera.Object.Position;

    private Vector2 GetBuildingPlacerLayoutWorldSize() => ScreenToWorldVector(_buildingPlacerLayout.Size * CanvasScale);

    private void SetBuildingPlacerLayoutPosition()
    {
        var below = _camera.WorldToScreen(Preview.Object.Position - new Vector2(0, Preview.ObjectRadius));
        _buildingPlacerLayout.AnchoredPosition =
            (below / CanvasScale) - new Vector2(0, _buildingPlacerLayout.Size.Y / 2);
    }
}
