namespace Tolvane.Content.Effects;

/// <summary>A ring that flashes around a player who has just hurt the local player.</summary>
internal sealed class FoeMark : ComponentGetter<SpriteView>
{
    private Tween? _fading;

    public void Show(float seconds)
    {
        _fading ??= _component.TweenOpacity(0, seconds).From(1).Eased(Ease.In).LinkTo(Object);
        _fading.Play();
    }
}
