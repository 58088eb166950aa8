namespace Tolvane.Content.Effects;

/// <summary>Destroys its object after a while.</summary>
internal sealed class Fleeting(float seconds) : Component
{
    protected override void OnStart() => Object.DestroyAfter(seconds);
}
