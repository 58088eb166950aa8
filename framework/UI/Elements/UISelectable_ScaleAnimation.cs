/*
 * Tweens the target's scale down on pointer down and back on pointer up; both go through ScaleTo,
 * which acts only while the control is interactable.
 */
using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Elements;

/// <summary>Shrinks a control's face while the control is held.</summary>
public sealed class UISelectable_ScaleAnimation(
    SceneObject target, float pressScale = 0.85f, float scaleDuration = 0.1f)
    : ComponentGetter<Selectable>, IPointerDownListener, IPointerUpListener
{
    /// <summary>
    /// The target goes back to this scale, whatever it had before the press.
    /// </summary>
    private readonly Vector2 _defaultScale = Vector2.One;
    private readonly Vector2 _pressScale = new(pressScale);
    private readonly float _scaleDuration = scaleDuration;
    private readonly SceneObject _target = target;
    private Tween? _tween;

    public void OnPointerDown(PointerEvent pointerEvent) => ScaleTo(_pressScale);

    public void OnPointerUp(PointerEvent pointerEvent) => ScaleTo(_defaultScale);

    private void ScaleTo(Vector2 scale)
    {
        if (_component.Interactable)
        {
            // Without this, a quick release would leave two tweens driving the same scale.
            _tween?.Stop();
            _tween = _target.TweenScale(scale, _scaleDuration).LinkTo(Object).Play();
        }
    }
}
