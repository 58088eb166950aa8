using Tolvane.Content.Audio;
using Tolvane.Content.Effects;
using Tolvane.Game.Gameplay.Buildings.Cannon;
using Tolvane.Game.Gameplay.Buildings.Chest;
using Tolvane.Game.Gameplay.Buildings.Furnace;

namespace Tolvane.Content.Templates;

/// <summary>What can stand on the map, by the names that the catalogue uses.</summary>
internal static class MapObjectTemplates
{
    public static Dictionary<string, Template> All(Wiring assets)
    {
        var (sounds, states) = (assets.Sounds, assets.States);
        var timber = new Substance(sounds.HitWood, "chip_wood");
        var stone = new Substance(sounds.HitStone, "chip_stone");
        return new()
        {
            ["tree"] = Resource(0.95f, new(sounds.HitWood, "chip_wood", "chip_leaf"), DrawOrder.Canopy, "tree", "tree_2", "tree_3"),
            ["rock"] = Resource(0.9f, stone, DrawOrder.Rock, "rock", "rock_2"),
            ["berry_bush"] = Resource(0.6f, new(sounds.HitBush, "chip_leaf", "chip_berry"), DrawOrder.Rock, "berry_bush"),
            ["iron_vein"] = Resource(0.85f, new(sounds.HitStone, "chip_stone", "chip_iron"), DrawOrder.Rock, "iron_vein"),
            ["cobalt_vein"] = Resource(0.8f, new(sounds.HitStone, "chip_stone", "chip_cobalt"), DrawOrder.Rock, "cobalt_vein"),
            ["wall"] = new(() => new BuildingDraft("wall", 0.6f, timber).Finish()),
            ["workbench"] = new(() => new BuildingDraft("workbench", 0.75f, timber)
                .Freestanding()
                .Usable(reach: 2.8f, new WorkbenchBehaviour(states.Crafting))
                .Finish()),
            ["chest"] = new(() => new BuildingDraft("chest", 0.6f, timber).Usable(reach: 2.4f, new ChestBehaviour(states.Chest)).Finish()),
            ["furnace"] = new(() => Furnace(assets, stone)),
            ["cannon"] = new(() => Cannon(sounds, stone)),
        };
    }

    private static Template Resource(float radius, Substance substance, int order, params string[] drawings) => new(() =>
    {
        var root = new SceneObject(drawings[0]) { Layer = Layers.Resource };
        var look = Drawn.Piece(Drawn.AnyOf(drawings), order);

        // The room around it keeps a way open between any two of them.
        return root
            .With(new CircleCollider(radius), new HittableMapObjectBehaviour(radius + 0.55f, substance.Feedback(root, look, radius)))
            .WithChildren(look);
    });

    private static SceneObject Furnace(Wiring assets, Substance substance)
    {
        const float FadeTime = 0.4f;
        var furnace = new BuildingDraft("furnace", 0.75f, substance)
            .Freestanding()
            .Usable(reach: 2.6f, new FurnaceBehaviour(assets.States.Furnace));
        var lit = Drawn.View("furnace_lit", DrawOrder.Building + 1);
        (lit.Enabled, lit.Color) = (false, Color.White with { A = 0 });
        var fire = Particles.Emitter(Particles.Fire);
        furnace.Look.With(fire, new FurnaceMapAnimation(lit, furnace.Sprite, fire, FadeTime)).WithChildren(lit.Object);
        return furnace.Finish().With(new FurnaceBurningSound(assets.Sounds.Furnace, FadeTime));
    }

    private static SceneObject Cannon(Sounds sounds, Substance substance)
    {
        var cannon = new BuildingDraft("cannon_base", 0.65f, substance).Freestanding();
        var muzzle = new SceneObject("Muzzle") { LocalPosition = new Vector2(0, 0.8f) };
        var barrel = cannon.Layer("cannon_barrel").WithChildren(muzzle);
        var range = new CannonDefenseArea(Layers.Targets);
        cannon.WhenPlaced(new SceneObject("Range") { Layer = Layers.Range }
            .With(new CircleCollider(6) { IsTrigger = true, Notices = Layers.Targets }, range));
        return cannon.Finish((radius, feedback, look) =>
            new CannonBehaviour(radius, feedback, look, Projectiles.CannonBall, sounds.Cannon, muzzle, barrel, range));
    }
}
