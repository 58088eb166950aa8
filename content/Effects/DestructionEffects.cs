using Tolvane.Content.Templates;

namespace Tolvane.Content.Effects;

/// <summary>Drafts of what is seen for a moment where something has been destroyed. Each ends by itself.</summary>
internal static class DestructionEffects
{
    /// <summary>Long enough for the last chip to fade.</summary>
    private const float SettlingTime = 1;

    /// <summary>A thing that swells and caves in.</summary>
    public static SceneObject Crumbling(string drawing)
    {
        var ruin = Drawings.Piece(drawing, DrawOrder.Resource);
        var collapse = new Sequence()
            .Append(ruin.TweenScale(new Vector2(1.12f), 0.05f))
            .Append(ruin.TweenScale(Vector2.Zero, 0.18f).Eased(Ease.In))
            .AppendInterval(SettlingTime);
        return Playing(collapse, ruin);
    }

    /// <summary>A crown that keels over, and a stump that stays a little longer.</summary>
    public static SceneObject Felled(string drawing)
    {
        const float FallTime = 0.4f;
        var crown = Drawings.View(drawing, DrawOrder.FallingTree);
        var stump = Drawings.View("stump", DrawOrder.Stump);
        var side = Rng.Looks.Value < 0.5f ? -1 : 1;
        var fall = new Sequence()
            .Append(crown.Object.TweenLocalPosition(new Vector2(side * 1.3f, -0.2f), FallTime).Eased(Ease.In))
            .Join(crown.Object.TweenLocalRotation(side * -40, FallTime).Eased(Ease.In))
            .Join(crown.Object.TweenScale(new Vector2(0.8f), FallTime).Eased(Ease.In))
            .AppendCall(crown.Object.Add(Particles.Emitter(Particles.Dust(0.6f))).Play)
            .Append(crown.Object.TweenScale(Vector2.Zero, 0.15f))
            .AppendInterval(2)
            .Append(stump.TweenOpacity(0, 1));
        return Playing(fall, crown.Object, stump.Object);
    }

    /// <summary>A player who spins away to nothing.</summary>
    public static SceneObject Fallen(SpriteView body)
    {
        const float SpinTime = 0.45f;
        var ghost = Drawings.Piece(body.Sprite!.Name, DrawOrder.Body, rotation: body.Object.Rotation);
        var spin = new Sequence()
            .Append(ghost.TweenLocalRotation(ghost.LocalRotation + 400, SpinTime))
            .Join(ghost.TweenScale(Vector2.Zero, SpinTime).Eased(Ease.In))
            .AppendInterval(SettlingTime);
        var stars = Particles.Sparks with { Burst = 10, Lifetime = 0.7f, StartScale = 1.5f };
        var fallen = Playing(spin, ghost).With(Dust(0.7f), Burst(stars));
        fallen.LocalPosition = body.Object.Position;
        return fallen;
    }

    /// <summary>A building that goes with its owner. Its object is named after its drawing.</summary>
    public static SceneObject Abandoned(BuildingBehaviour building)
    {
        var ruin = Crumbling(building.Object.Name).With(Dust(0.7f));
        ruin.LocalPosition = building.Object.Position;
        return ruin;
    }

    public static ParticleEmitter Dust(float radius) => Burst(Particles.Dust(radius), DrawOrder.Dust);

    public static ParticleEmitter Burst(ParticleStyle style, int order = DrawOrder.Particles) =>
        new(style) { SortingOrder = order, PlaysOnStart = true };

    private static SceneObject Playing(Tween animation, params SceneObject[] pieces) =>
        new SceneObject("Remains").With(new OneShotAnimation(animation)).WithChildren(pieces);
}
