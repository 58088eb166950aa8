/*
 * Maps catalogue names to templates for natural objects and for buildings. Natural ones come from
 * a ResourceKind that is made once and builds every copy, while each building copy gets a
 * BuildingDraft of its own, which Finish turns into the object. Trees and Rocks choose among
 * several kinds per copy. Furnace and Cannon add moving or glowing parts to the draft before
 * finishing it.
 */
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
        var leaves = new Substance(sounds.HitBush, "chip_leaf", "chip_berry");
        var iron = new Substance(sounds.HitStone, "chip_stone", "chip_iron");
        var cobalt = new Substance(sounds.HitStone, "chip_stone", "chip_cobalt");
        // The Crumbling calls run now, once, and only their Build runs per copy. The building
        // lambdas must make the draft inside, since a draft holds a single root and its children.
        return new()
        {
            ["tree"] = Trees(sounds),
            ["rock"] = Rocks(stone),
            ["berry_bush"] = new(Crumbling("berry_bush", 0.6f, leaves).Build),
            ["iron_vein"] = new(Crumbling("iron_vein", 0.85f, iron).Build),
            ["cobalt_vein"] = new(Crumbling("cobalt_vein", 0.8f, cobalt).Build),
            ["wall"] = new(() => new BuildingDraft("wall", 0.6f, timber).Finish()),
            ["workbench"] = new(() => new BuildingDraft("workbench", 0.75f, timber)
                .Freestanding()
                .Usable(reach: 2.8f, new WorkbenchBehaviour(states.Crafting))
                .Finish()),
            ["chest"] = new(() => new BuildingDraft("chest", 0.6f, timber)
                .Usable(reach: 2.4f, new ChestBehaviour(states.Chest))
                .Finish()),
            ["furnace"] = new(() => Furnace(assets, stone)),
            ["cannon"] = new(() => Cannon(sounds, stone)),
        };
    }

    private static Template Trees(Sounds sounds)
    {
        ResourceKind Tree(string drawing, string leaf = "chip_leaf") =>
            new(drawing, 0.95f, new Substance(sounds.HitWood, "chip_wood", leaf), DestructionEffects.Felled);

        // Made outside the lambda so that copies share their kind instead of making a new one each
        // time.
        var (first, second, third) = (Tree("tree"), Tree("tree_2"), Tree("tree_3"));
        var autumn = Tree("tree_4", "chip_autumn_leaf");
        // Listing a kind twice doubles its chance: 2 in 7 for each of the first three, 1 in 7 for
        // autumn.
        return new(() => Drawings.AnyOf(first, first, second, second, third, third, autumn).Build());
    }

    private static Template Rocks(Substance stone)
    {
        var (first, second) = (Crumbling("rock", 0.9f, stone), Crumbling("rock_2", 0.9f, stone));
        return new(() => Drawings.AnyOf(first, second).Build());
    }

    private static ResourceKind Crumbling(string drawing, float radius, Substance substance) =>
        new(drawing, radius, substance, DestructionEffects.Crumbling);

    private static SceneObject Furnace(Wiring assets, Substance substance)
    {
        // Slow, or the fire would visibly dip in the moment between two logs.
        const float FadeTime = 0.9f;
        var furnace = new BuildingDraft("furnace", 0.75f, substance)
            .Freestanding()
            .Usable(reach: 2.6f, new FurnaceBehaviour(assets.States.Furnace));

        // Only the coals fade out as it lights: the ground would show through if all of it did.
        var coals = furnace.Layer("furnace_coals");
        // Layer gave the coals Building + 1, so + 2 draws this above them. It is not added through
        // Layer, which keeps it out of the sprites that Finish passes to BuildingLook.
        var lit = Drawings.Unseen("furnace_lit", DrawOrder.Building + 2);
        lit.Enabled = false;
        var fire = Particles.Emitter(Particles.Fire);
        furnace.Look.With(fire, new FurnaceMapAnimation(lit, coals, fire, FadeTime)).WithChildren(lit.Object);
        // The sound gets the same FadeTime as the animation, so the two keep pace.
        return furnace.Finish(new FurnaceBurningSound(assets.Sounds.Furnace, FadeTime));
    }

    private static SceneObject Cannon(Sounds sounds, Substance substance)
    {
        var cannon = new BuildingDraft("cannon_base", 0.65f, substance).Freestanding();
        var flash = Particles.Emitter(Particles.MuzzleFlash);
        var smoke = Particles.Emitter(Particles.Smoke);
        var landing = new SceneObject("Landing").Add(Particles.Emitter(Particles.Dust(0.25f) with { Burst = 6 }));
        var muzzle = new SceneObject("Muzzle") { LocalPosition = new Vector2(0, 0.8f) }.With(smoke, flash);
        var top = new SceneObject("Top").WithChildren(muzzle);
        // Mounted on top, beside the muzzle, so that turning top carries both; Layer still records
        // the drawing among the building's sprites.
        var barrel = cannon.Layer("cannon_barrel", mount: top).Object;
        // Layer attached the barrel only to top, so without this step neither barrel nor muzzle
        // would belong to the building.
        cannon.Look.WithChildren(top, landing.Object);

        // The reach drawing is made to this radius.
        const float Reach = 6;
        // This one instance goes both on the Range child and into CannonBehaviour, which is how
        // the behaviour and the trigger area are linked.
        var range = new CannonDefenseArea(Layers.Targets);
        var ring = Drawings.Piece("cannon_reach", DrawOrder.Ring).With(new CannonReach(Reach));
        // WhenPlaced puts it after Look among the children, and Finish hands those later ones to
        // BuildingLook as what a preview leaves out. It is the third of the four children a draft
        // has space for.
        cannon.WhenPlaced(new SceneObject("Range") { Layer = Layers.Range }
            .With(new CircleCollider(Reach) { IsTrigger = true, Notices = Layers.Targets }, range)
            .WithChildren(ring));
        // The radius passed in includes the room from Freestanding: 0.65 + 1.1 = 1.75. Firing goes
        // in as the last component, after CannonBehaviour.
        return cannon.Finish(
            (radius, feedback, look) =>
                new CannonBehaviour(radius, feedback, look, Projectiles.CannonBall, sounds.Cannon, muzzle, top, range),
            new Firing(barrel, flash, smoke, landing));
    }
}
