namespace Tolvane.Game.Gameplay.Map;

/// <summary>How the map objects of one kind answer a hit, and what they leave behind when destroyed.</summary>
/// <remarks>One is shared by every copy of the kind, so it holds nothing of a single one.</remarks>
/// <param name="Particles">Makes an object's emitter of chips at its first hit: most are never hit.</param>
/// <param name="Appear">
/// Shows a new copy's part that shakes coming into sight as the copy wakes, here rather than in a component of the
/// part's own, which would have to be made and then taken out again for each of the thousands that grow back.
/// </param>
public sealed record HitFeedback(
    float ShakeDuration,
    float ShakeStrength,
    int ShakeVibrato,
    AudioDataSpatial Audio,
    Func<ParticleEmitter>? Particles,
    Template? DestroyEffect,
    Action<SceneObject>? Appear = null);
