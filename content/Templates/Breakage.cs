using Tolvane.Content.Effects;

namespace Tolvane.Content.Templates;

/// <summary>How the map objects of one kind answer a hit, and the last hit.</summary>
/// <param name="appear">How a new copy's part that shakes comes into sight, if the kind shows it.</param>
internal sealed class Breakage(
    Substance substance,
    float radius,
    Func<SceneObject> remains,
    Action<SceneObject>? appear = null)
{
    private readonly ParticleStyle _chips = Particles.Chips(radius, substance.ChipDrawings);

    private ParticleStyle Debris => field ??= _chips with { Burst = 16, Speed = 9, Lifetime = 0.9f, StartScale = 1.6f };

    private Template Wreck => field ??= new(() => remains().With(
        DestructionEffects.Dust(radius),
        DestructionEffects.Burst(Debris)));

    /// <summary>What every copy of the kind shares; the part that shakes is a copy's own look.</summary>
    public HitFeedback Feedback => field ??= new(
        ShakeDuration: 0.28f,
        ShakeStrength: 0.15f,
        ShakeVibrato: 22,
        substance.HitSound,
        () => Particles.Emitter(_chips),
        Wreck,
        appear);
}
