namespace Tolvane.Game.Gameplay.Map;

/// <summary>How a map object answers a hit, and what it leaves behind when it is destroyed.</summary>
public sealed record HitFeedback(
    SceneObject TransformToShake,
    float ShakeDuration,
    float ShakeStrength,
    int ShakeVibrato,
    AudioDataSpatial Audio,
    ParticleEmitter? Particles,
    Template? DestroyEffect);
