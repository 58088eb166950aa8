using System.Runtime.InteropServices;
using Tolvane.Content.Audio;
using Tolvane.Content.Effects;
using Tolvane.Engine;
using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Content.Templates;

/// <summary>What a player can hold or wear, by the names that the catalogue uses.</summary>
/// <remarks>Forward is up, and the body's radius is 0.45.</remarks>
internal static class HeldItemTemplates
{
    private static readonly Vector2 RightHand = new(0.34f, 0.42f);
    private static readonly Vector2 LeftHand = new(-0.34f, 0.42f);

    // The names of the held drawings, made once a kind rather than for each bot's copy.
    private static readonly PerRun<Dictionary<string, string>> HeldDrawings = new(() => []);

    public static Dictionary<string, Template> All(Sounds sounds)
    {
        Dictionary<string, Template> templates = new() { ["fists"] = new(() => Fists(sounds)) };
        Add(Tiers("axe"), name => Swung(name, sounds, length: 1.6f));
        Add(Tiers("pickaxe"), name => Swung(name, sounds, length: 1.6f));
        Add(Tiers("sword"), name => Swung(name, sounds, length: 1.8f));
        Add(Tiers("spear"), name => Spear(name, sounds));
        Add(["short_bow", "long_bow"], name => Bow(name, sounds));
        Add(["wood_shield"], name => Shield(name, sounds.HitWood));
        Add(["iron_shield"], name => Shield(name, sounds.HitStone));
        Add(["berries", "berry_tart"], Food);
        Add(["wood_helmet", "iron_helmet", "cobalt_helmet"], name => Drawings.Piece($"worn_{name}", DrawOrder.Helmet));
        return templates;

        void Add(string[] names, Func<string, SceneObject> build) =>
            Array.ForEach(names, name => templates.Add(name, new Template(() => build(name))));
    }

    private static string[] Tiers(string kind) => [$"wood_{kind}", $"stone_{kind}", $"iron_{kind}", $"cobalt_{kind}"];

    private static SceneObject Fists(Sounds sounds)
    {
        var (right, left) = (Hand(RightHand), Hand(LeftHand));
        return new SceneObject("fists").WithChildren(right, left).With(new FistsController(
            CircleAhead(length: 1.15f, duration: 0.5f),
            sounds.Punch,
            Moving(right, to: new Vector2(0.1f, 1), rotation: 25),
            Moving(left, to: new Vector2(-0.1f, 1), rotation: -25),
            new Curve((0, 0), (0.2f, 0.25f), (0.65f, 0.5f), (1, 1))));
    }

    /// <summary>The arm turns about the middle of the body, bringing the head down straight ahead as it hits.</summary>
    /// <param name="length">How far ahead of the body's middle the head is drawn as it hits.</param>
    private static SceneObject Swung(string name, Sounds sounds, float length)
    {
        const float Duration = 0.34f;
        var grip = new Vector2(0.38f, 0.42f);

        // The trail's leading edge lies along the line from the middle of the body to the weapon's tip.
        var trail = Drawings.Unseen("swoosh", DrawOrder.Trail, rotation: -30);
        trail.Object.LocalScale = new Vector2((length - 0.06f) / 1.5f);
        var arm = new SceneObject("Arm") { LocalRotation = -24 }
            .WithChildren(trail.Object, Held(name, grip, rotation: -24), Hand(grip));
        var swing = Moving(arm, to: new Vector2(0, 0.06f), rotation: 30);
        return new SceneObject(name).WithChildren(arm, Hand(new Vector2(-0.46f, 0.26f))).With(
            new SwungMeleeMeleeWeaponController(CircleAhead(length, Duration), sounds.Swing, swing),
            new AttackAnimation<SpriteView>(trail, static trail => new Sequence()
                .Append(trail.TweenOpacity(1, 0.25f * Duration).From(0))
                .Append(trail.TweenOpacity(0, 0.3f * Duration).Eased(Ease.In))));
    }

    private static SceneObject Spear(string name, Sounds sounds)
    {
        var grip = new Vector2(0.5f, 0.16f);

        // Drawn back at rest, so that its point starts near and, going out evenly, stays with the stepping hit tests.
        var (hand, spear) = (Hand(grip), Held(name, grip - new Vector2(0, 0.36f), rotation: 5));
        return new SceneObject(name).WithChildren(spear, hand, Hand(LeftHand)).With(new SpearWeaponController(
            new MeleeStrike(Radius: 0.35f, ForwardDistance: 3.3f, SideOffset: 0.16f, Layers.Hittable, Duration: 0.5f),
            sounds.Thrust,
            Moving(hand, to: new Vector2(0.26f, 0.78f), rotation: 10),
            Moving(spear, to: new Vector2(0.22f, 1.18f), rotation: 5),
            attackDuration: 0.36f,
            attackPause: 0.5f,
            attackReturnDuration: 0.6f,
            attackChecks: 3));
    }

    private static SceneObject Bow(string name, Sounds sounds)
    {
        var nock = new SceneObject("Nock") { LocalPosition = new Vector2(0, 0.44f) };
        var bowArm = new SceneObject("Bow arm")
            .WithChildren(Held(name, new Vector2(0, 0.72f)), Hand(new Vector2(-0.17f, 0.7f)));
        var drawingHand = Hand(new Vector2(0.13f, 0.42f));
        return new SceneObject(name).WithChildren(bowArm, drawingHand, nock).With(
            new BowController(sounds.Bow, Projectiles.Arrow, nock),
            new AttackAnimation<(SceneObject Arm, SceneObject Hand)>(
                (bowArm, drawingHand),
                static parts => new Sequence()
                    .Append(KickAnimation.Of(parts.Arm, by: new Vector2(0, 0.14f), recovery: 0.25f))
                    .Join(KickAnimation.Of(parts.Hand, by: new Vector2(0.36f, -0.3f), recovery: 0.6f))));
    }

    private static SceneObject Shield(string name, AudioDataSpatial knock)
    {
        var sparks = Particles.Emitter(Particles.Sparks with { Burst = 7, Speed = 5, StartScale = 1.7f });
        var shield = Drawings.Piece(HeldDrawing(name), DrawOrder.Shield, sparks, new Vector2(0, 0.62f));
        var arms = new SceneObject("Arms").WithChildren(Hand(LeftHand), Hand(RightHand), shield);
        return new SceneObject(name).WithChildren(arms).With(new ShieldController(), new Parrying(arms, sparks, knock));
    }

    private static SceneObject Food(string name)
    {
        var crumbs = Particles.Emitter(Particles.Crumbs);
        var hands = new SceneObject("Hands").WithChildren(
            Held(name, new Vector2(0, 0.66f)).With(crumbs),
            Hand(new Vector2(-0.28f, 0.56f)),
            Hand(new Vector2(0.28f, 0.56f)));
        return new SceneObject(name).WithChildren(hands).With(new FoodController(), new Munching(hands, crumbs));
    }

    /// <summary>
    /// From just clear of the holder's own body, so that a miss costs no wear, to a little past the drawn head:
    /// drawings overhang their outlines, and what the head seems to touch should be hit.
    /// </summary>
    private static MeleeStrike CircleAhead(float length, float duration)
    {
        const float Near = PlayerTemplates.Radius + 0.03f;
        var reach = length + 0.2f;
        return new MeleeStrike((reach - Near) / 2, (reach + Near) / 2, SideOffset: 0, Layers.Hittable, duration);
    }

    private static Motion Moving(SceneObject piece, Vector2 to, float rotation) =>
        new(piece, piece.LocalPosition, piece.LocalRotation, to, rotation);

    private static SceneObject Hand(Vector2 at) => Drawings.Piece("hand", DrawOrder.Hand, at);

    private static SceneObject Held(string name, Vector2 grip, float rotation = 0) =>
        Drawings.Piece(HeldDrawing(name), DrawOrder.HeldItem, grip, rotation);

    private static string HeldDrawing(string name) =>
        CollectionsMarshal.GetValueRefOrAddDefault(HeldDrawings.Value, name, out _) ??= $"held_{name}";
}
