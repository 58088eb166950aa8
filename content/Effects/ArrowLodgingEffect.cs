/*
 * Subscribes to the arrow's stop event while enabled, and answers it by shifting and re-sorting
 * the drawing.
 */
using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Content.Effects;

/// <summary>Sinks an arrow's head into whatever has stopped it.</summary>
internal sealed class ArrowLodgingEffect(SpriteView drawing) : ComponentGetter<Arrow>
{
    private const float Depth = 0.15f;

    protected override void OnEnabled() => _component.OnStopped += Sink;

    protected override void OnDisabled() => _component.OnStopped -= Sink;

    private void Sink()
    {
        // The shift adds up, so a second stop would bring it to 0.3.
        drawing.Object.LocalPosition += new Vector2(0, Depth);
        drawing.SortingOrder = DrawOrder.StuckArrow;
    }
}
