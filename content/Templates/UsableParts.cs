using Tolvane.Game.Gameplay.Interactable;

namespace Tolvane.Content.Templates;

/// <summary>What everything has that the local player can walk up to and use.</summary>
internal static class UsableParts
{
    public static LocalPlayerProximityInteractable Of(float distance) => new(distance);

    /// <summary>The ring that shows around a thing of this radius while it is the nearest.</summary>
    public static SceneObject Highlight(float radius)
    {
        var ring = Drawings.Unseen("highlight_ring", DrawOrder.Ring);
        ring.Enabled = false;
        ring.Object.LocalScale = new Vector2(radius + 0.35f);
        return ring.Object.With(new InteractableHighlight());
    }
}
