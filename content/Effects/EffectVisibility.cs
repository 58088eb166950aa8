namespace Tolvane.Content.Effects;

/// <summary>Tells where an effect is worth playing.</summary>
internal static class EffectVisibility
{
    /// <summary>
    /// The reach of a map object's hit feedback, which lies beyond the corners of a 21:9 view. It is fixed so that
    /// the window's size cannot sway a match.
    /// </summary>
    private const float Range = HittableMapObjectBehaviour.FeedbackDistance;

    public static bool CanSee(SceneObject thing) =>
        Camera.Main is { } camera && Vector2.DistanceSquared(camera.Object.Position, thing.Position) < Range * Range;
}
