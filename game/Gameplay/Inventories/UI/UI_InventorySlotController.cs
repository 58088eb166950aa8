/*
 * Turns clicks and pointer drags on a slot view into splits and drops. OnBeginDrag adds a canvas
 * and sets _isDragging, OnDrag moves the view, and OnEndDrag and Deactivate both finish through
 * EndDrag, which undoes this. EndDrag then hands this controller to the drop target, if there is
 * one; when that is another slot, its own Drop passes the two slot views on.
 */
namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Lets a slot view be dragged, and split by a double click, while the backpack is open.</summary>
public sealed class UI_InventorySlotController
    : ComponentGetter<ComponentGetterInParent, UI_InventorySlot>,
    IUIBehaviourComponent, IBeginDragListener, IDragListener, IEndDragListener, IDroppableInventorySlot
{
    private const float DoubleClickTime = 0.33f;
    private const int DraggedSortingOrder = 1000;

    /// <summary>
    /// While this is true _canvas is set, which OnDrag and EndDrag rely on.
    /// </summary>
    private bool _isDragging;
    private Canvas? _canvas;
    private double _clickTime;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    public UI_InventorySlot InventorySlotUI => _component;

    private LayoutRect ViewRect => InventorySlotUI.Object.Get<LayoutRect>()!;

    private bool CanBeHandled =>
        InventoryUtility.IsBackpackOpen() && InventorySlotUI.InventorySlot?.ItemEntry.Item is not null;

    public void OnClick()
    {
        if (!CanBeHandled)
        {
            return;
        }

        // After a click at 10.0, one at 10.2 splits, as 0.2 is under 0.33; one at 10.5 only starts
        // a new wait.
        if (Clock.Now - _clickTime < DoubleClickTime)
        {
            SplitSlot();
            // Forgets the pair, so that a third quick click counts as a first one instead of
            // splitting again.
            _clickTime = 0;
        }
        else
        {
            _clickTime = Clock.Now;
        }
    }

    public void SplitSlot() => InventorySlotUI.InventorySlot!.Split();

    public void OnBeginDrag(PointerEvent pointerEvent)
    {
        if (CanBeHandled && !_isDragging)
        {
            // The canvas lifts the view over the other slots and, having no hit-tester, lets the pointer through.
            _canvas = new Canvas { OverridesSorting = true, SortingOrder = DraggedSortingOrder };
            InventorySlotUI.Object.Add(_canvas);
            _isDragging = true;
        }
    }

    public void OnDrag(PointerEvent pointerEvent)
    {
        if (_isDragging)
        {
            ViewRect.AnchoredPosition += pointerEvent.Delta / _canvas!.ScaleFactor;
        }
    }

    public void OnEndDrag(PointerEvent pointerEvent) => EndDrag(pointerEvent.Target);

    public void Drop(UI_InventorySlotController droppedSlot)
    {
        if (droppedSlot != this)
        {
            InventorySlotUI.Drop(droppedSlot.InventorySlotUI);
        }
    }

    /// <summary>
    /// Without a target the drag is called off: the view goes back and nothing is dropped.
    /// </summary>
    public void Deactivate() => EndDrag(null);

    private void EndDrag(SceneObject? target)
    {
        if (!_isDragging)
        {
            return;
        }

        // Cleared before the drop, so a second end of the same drag returns early and cannot drop
        // twice.
        _isDragging = false;
        _canvas!.Destroy();
        _canvas = null;
        ViewRect.AnchoredPosition = Vector2.Zero;
        target?.GetInParents<IDroppableInventorySlot>()?.Drop(this);
    }
}
