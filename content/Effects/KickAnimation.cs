namespace Tolvane.Content.Effects;

/// <summary>The kick of a shot or a blow.</summary>
internal static class KickAnimation
{
    private const float KickTime = 0.05f;

    /// <summary>Knocks a piece out of the place where it is now, and lets it ease back.</summary>
    public static Tween Of(SceneObject piece, Vector2 by, float recovery) => new Sequence()
        .Append(piece.TweenLocalPosition(piece.LocalPosition + by, KickTime))
        .Append(piece.TweenLocalPosition(piece.LocalPosition, recovery))
        .LinkTo(piece);
}
