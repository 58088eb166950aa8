using Tolvane.Engine.Physics;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.Items;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Tests.Content;

/// <summary>What a blow seems to hit is what it hits, for every tool and weapon that strikes in front.</summary>
public sealed class SwingTests
{
    /// <summary>How far past the farthest that the weapon is drawn a blow may still land.</summary>
    private const float Slack = 0.4f;

    [Fact]
    public void The_head_lies_in_the_circle_tested_which_meets_what_the_head_touches_and_nothing_farther()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer;
        var body = player.Object.Get<CircleCollider>()!.Radius;
        var weapons = match.Assets.Values.Items.Value.items!.Where(item =>
            item.HasComponent<WeaponItemComponent>() && !item.HasComponent<ProjectileItemComponent>()).ToList();

        Assert.Contains(weapons, item => item.key == "fists");
        Assert.All(weapons, weapon =>
        {
            var blow = Watch(match, player, weapon);
            Assert.True(blow.Circles.Count > 0, $"{weapon.key} tests no circle");
            foreach (var (centre, radius) in blow.Circles)
            {
                Assert.True(centre.Length() - radius > body, $"{weapon.key} hits its holder at {centre}");
            }

            var (middle, head) = (blow.Circles[blow.Circles.Count / 2], blow.HeadAtTheMiddle);
            Assert.True(
                Vector2.Distance(middle.Centre, head) <= middle.Radius,
                $"{weapon.key}: head at {head}, circle at {middle.Centre} of radius {middle.Radius}");

            foreach (var target in new[] { "rock", "tree" })
            {
                Assert.True(Strikes(match, player, weapon, target, head), $"{weapon.key} misses a {target} it touches");
            }

            var beyond = blow.Circles.Max(circle => circle.Centre.Length() + circle.Radius) - blow.Reach;
            Assert.True(beyond <= Slack, $"{weapon.key} reaches {beyond} past where it is drawn");
        });
    }

    /// <summary>A blow at specks: its circles, and where the head was drawn as the middle one was tested.</summary>
    private static Blow Watch(Match match, PlayerData player, Item weapon)
    {
        var controller = Ready(match, player, weapon);
        var centres = controller.AttackCenters;
        List<(Vector2, float)> circles = [.. centres.Select(centre => (centre, controller.AttackAreaRadius))];

        // Each circle gets a speck at its centre, so that the moment of its test can be caught.
        var specks = centres.Select(Speck).ToList();
        var middle = specks[specks.Count / 2];
        Vector2? headAtTheMiddle = null;
        player.PlayerControllerBase.OnHit += Caught;
        var reach = 0f;
        controller.Use();
        for (var frame = 0; frame < 90; frame++)
        {
            match.Step();
            reach = MathF.Max(reach, Head(controller).Length());
        }

        player.PlayerControllerBase.OnHit -= Caught;
        specks.ForEach(speck => speck.Object.Destroy());
        match.Step();
        return new Blow(circles, headAtTheMiddle ?? throw new InvalidOperationException("no test"), reach);

        void Caught(IHittable hit)
        {
            if (hit == middle)
            {
                headAtTheMiddle = Head(controller);
            }
        }

        HittableMapObjectBehaviour Speck(Vector2 at)
        {
            var rock = match.Place("rock", at);
            rock.Object.LocalScale = new Vector2(0.01f);
            return rock;
        }
    }

    /// <summary>Whether a blow lands on a target whose outline lies just beyond the point, as drawings do.</summary>
    private static bool Strikes(Match match, PlayerData player, Item weapon, string target, Vector2 point)
    {
        const float Overhang = 0.1f;
        var controller = Ready(match, player, weapon);
        var template = Match.Item(target).RequireComponent<MapObjectComponent>().MapObjectTemplate!;
        var radius = template.Prototype.Get<CircleCollider>()!.Radius;
        var rock = match.Place(target, point + (Vector2.Normalize(point) * (radius + Overhang)));
        var struck = false;
        player.PlayerControllerBase.OnHit += Struck;
        controller.Use();
        match.Pass(1.5);
        player.PlayerControllerBase.OnHit -= Struck;
        rock.Object.Destroy();
        match.Step();
        return struck;

        void Struck(IHittable hit) => struck |= hit == rock;
    }

    /// <summary>The weapon in hand at the centre of the map, facing up and ready to strike.</summary>
    private static MeleeWeaponController Ready(Match match, PlayerData player, Item weapon)
    {
        player.Inventory().Clear();
        if (weapon.key != "fists")
        {
            player.Holding(weapon.key);
        }

        player.Object.Position = Vector2.Zero;
        player.Facing(Vector2.UnitY);
        match.Pass(weapon.Weapon().cooldown + 0.1);
        return Assert.IsAssignableFrom<MeleeWeaponController>(player.InHand());
    }

    /// <summary>The far end of the drawing farthest ahead: the blade, the spear's point or the punching fist.</summary>
    private static Vector2 Head(ItemController held) =>
        Pieces(held.Object)
            .Select(view => view.Object.ToWorld(new Vector2(view.Sprite!.Bounds.Centre.X, view.Sprite.Bounds.Max.Y)))
            .MaxBy(point => point.Y);

    private static IEnumerable<SpriteView> Pieces(SceneObject held) =>
        held.Components.OfType<SpriteView>()
            .Where(view => view.Sprite?.Name is { } name && (name.StartsWith("held_") || name == "hand"))
            .Concat(held.Children.SelectMany(Pieces));

    private sealed record Blow(List<(Vector2 Centre, float Radius)> Circles, Vector2 HeadAtTheMiddle, float Reach);
}
