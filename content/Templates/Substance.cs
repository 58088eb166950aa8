using Tolvane.Content.Effects;

namespace Tolvane.Content.Templates;

/// <summary>What a map object is made of: how a hit on it sounds, and what chips fly.</summary>
internal sealed class Substance(AudioDataSpatial hitSound, params string[] chipDrawings)
{
    /// <summary>Adds an emitter of chips to the root, and describes the answer to a hit.</summary>
    public HitFeedback Feedback(SceneObject root, SceneObject look, float radius)
    {
        var chips = Particles.Chips(radius, chipDrawings);
        return new HitFeedback(
            look,
            ShakeDuration: 0.28f,
            ShakeStrength: 0.12f,
            ShakeVibrato: 18,
            hitSound,
            root.Add(Particles.Emitter(chips)),
            Particles.Burst(Particles.Dust(radius), chips with { Burst = 22, Speed = 8, Lifetime = 0.9f, StartScale = 1.4f }));
    }
}
