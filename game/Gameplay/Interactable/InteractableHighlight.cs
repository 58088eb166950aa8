/*
 * Compares the system's ClosestInteractable with its own interactable on enabling and at each
 * change, and fades the sprite accordingly. UpdateView can also set the opacity at once, without a
 * fade.
 */
namespace Tolvane.Game.Gameplay.Interactable;

/// <summary>Fades its sprite in while the interactable above it is the nearest one.</summary>
public sealed class InteractableHighlight
    : ComponentGetter_T2<SpriteView, ComponentGetterInParent, LocalPlayerProximityInteractable>
{
    private const float FadeDuration = 0.15f;

    private Tween? _fadeAnimation;
    /// <summary>
    /// Kept after the first enabling, so that the same delegate is added and removed each time.
    /// </summary>
    private Action? _refresh;

    private SpriteView Highlight => _component1;

    public void UpdateView(bool show, bool instant)
    {
        var opacity = show ? 1 : 0;
        if (instant)
        {
            Highlight.SetAlpha(opacity);
            return;
        }

        _fadeAnimation?.Stop();
        // Fading in needs the sprite enabled from the start; fading out leaves it as it is until
        // the tween completes, 0.15 seconds later, and OnComplete disables it.
        Highlight.Enabled |= show;
        _fadeAnimation = Highlight
            .TweenOpacity(opacity, FadeDuration)
            .OnComplete(() => Highlight.Enabled = show)
            .LinkTo(Object)
            .Play();
    }

    protected override void OnEnabled()
    {
        LocalPlayerInteractionSystem.Instance.OnClosestInteractablesChanged += _refresh ??= Refresh;
        Refresh();
    }

    protected override void OnDisabled() =>
        LocalPlayerInteractionSystem.Instance.OnClosestInteractablesChanged -= _refresh;

    private void Refresh() => UpdateView(
        LocalPlayerInteractionSystem.Instance.ClosestInteractable == _component2.Interactable, instant: false);
}
