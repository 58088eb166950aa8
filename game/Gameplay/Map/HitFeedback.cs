namespace Tolvane.Game.Gameplay.Map;

/// <summary>How the map objects of one kind answer a hit, and what they leave behind when destroyed.</summary>
/// <remarks>One is shared by every copy of the kind, so it holds nothing of a single one.</remarks>
/// <param name="Particles">Makes an object's emitter of chips at its first hit: most are never hit.</param>
public sealed record HitFeedback(
    float ShakeDuration,
    float ShakeStrength,
    int ShakeVibrato,
    AudioDataSpatial Audio,
    Func<ParticleEmitter>? Particles,
    Template? DestroyEffect);
