namespace Tolvane.Content.Effects;

/// <summary>Lets a thing that appears in plain sight spring up to its size, and fade in as it grows if asked to.</summary>
/// <param name="fades">A building's preview must not: it shows from the first frame whether its spot is free.</param>
internal sealed class Sprouting(bool fades) : Component
{
    /// <summary>Lets the thing spring up and fade in, if it can be seen.</summary>
    public static void FadeIn(SceneObject thing) => Show(thing, fades: true);

    protected override void OnWake()
    {
        Show(Object, fades);

        // It has done its part, and tens of thousands of them would only take room.
        Destroy();
    }

    private static void Show(SceneObject thing, bool fades)
    {
        if (EffectVisibility.CanSee(thing))
        {
            thing.LocalScale = new Vector2(0.4f);
            thing.TweenScale(Vector2.One, 0.3f).Eased(Ease.Overshoot).LinkTo(thing).Play();
            if (fades)
            {
                thing.Get<SpriteView>()?.TweenOpacity(1, 0.2f).From(0).LinkTo(thing).Play();
            }
        }
    }
}
