namespace Tolvane.Content.Screens.Kit;

/// <summary>Lets its rectangle rise and sink around the place where it woke.</summary>
internal sealed class Bobbing(float height, float seconds, float lag = 0) : Component, IFrameListener
{
    private LayoutRect _rect = null!;
    private Vector2 _rest;

    public void OnFrame()
    {
        var swing = (float)Math.Sin((Clock.Now - lag) / seconds * Math.Tau);
        _rect.AnchoredPosition = _rest + new Vector2(0, height * swing);
    }

    protected override void OnWake()
    {
        _rect = Object.Get<LayoutRect>()!;
        _rest = _rect.AnchoredPosition;
    }
}
