namespace Tolvane.Content.Effects;

/// <summary>Plays an animation once, and then destroys its object.</summary>
internal sealed class OneShotAnimation(Tween animation) : Component
{
    protected override void OnWake() => animation.OnComplete(Object.Destroy).LinkTo(Object).Play();
}
