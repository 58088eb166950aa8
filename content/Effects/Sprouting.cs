namespace Tolvane.Content.Effects;

/// <summary>Lets a thing that appears in plain sight spring up to its size, and fade in as it grows if asked to.</summary>
/// <param name="fades">A building's preview must not: it shows from the first frame whether its spot is free.</param>
internal sealed class Sprouting(bool fades) : Component
{
    protected override void OnWake()
    {
        if (EffectVisibility.CanSee(Object))
        {
            Object.LocalScale = new Vector2(0.4f);
            Object.TweenScale(Vector2.One, 0.3f).Eased(Ease.Overshoot).LinkTo(Object).Play();
            if (fades)
            {
                Object.Get<SpriteView>()?.TweenOpacity(1, 0.2f).From(0).LinkTo(Object).Play();
            }
        }

        // It has done its part, and tens of thousands of them would only take room.
        Destroy();
    }
}
