namespace Tolvane.Content.Effects;

/// <summary>Shows its sprite while an arm swings out, and lets it fade afterwards.</summary>
internal sealed class SwingTrail(SceneObject arm) : ComponentGetter<SpriteView>, IAfterFrameListener
{
    private const float FadeInPerFrame = 0.2f;
    private const float FadeOutPerFrame = 0.15f;

    private float _lastRotation = arm.LocalRotation;

    public void AfterFrame()
    {
        var change = arm.LocalRotation > _lastRotation ? FadeInPerFrame : -FadeOutPerFrame;
        _component.SetAlpha(Math.Clamp(_component.Color.A + change, 0, 1));
        _lastRotation = arm.LocalRotation;
    }
}
