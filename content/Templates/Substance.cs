using Tolvane.Content.Effects;

namespace Tolvane.Content.Templates;

/// <summary>What a map object is made of: how a hit on it sounds, and what chips fly.</summary>
internal sealed class Substance(AudioDataSpatial hitSound, params string[] chipDrawings)
{
    /// <summary>Adds an emitter of chips to the root, and describes the answer to a hit and to the last hit.</summary>
    public HitFeedback Feedback(SceneObject root, SceneObject look, float radius, Func<SceneObject> remains)
    {
        var chips = Particles.Chips(radius, chipDrawings);
        return new HitFeedback(
            look,
            ShakeDuration: 0.28f,
            ShakeStrength: 0.15f,
            ShakeVibrato: 22,
            hitSound,
            root.Add(Particles.Emitter(chips)),
            new Template(() => remains().With(
                Remains.Dust(radius),
                Remains.Burst(chips with { Burst = 16, Speed = 9, Lifetime = 0.9f, StartScale = 1.6f }))));
    }
}
