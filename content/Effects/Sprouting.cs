namespace Tolvane.Content.Effects;

/// <summary>Lets a thing that appears in plain sight spring up to its size.</summary>
internal sealed class Sprouting : Component
{
    protected override void OnWake()
    {
        if (EffectVisibility.CanSee(Object))
        {
            Object.LocalScale = new Vector2(0.4f);
            Object.TweenScale(Vector2.One, 0.3f).Eased(Ease.Overshoot).LinkTo(Object).Play();
        }

        // It has done its part, and tens of thousands of them would only take room.
        Destroy();
    }
}
