/*
 * Checks effects that come and go, such as remains, growth, sparks and flying icons, each in a
 * match of its own. Some tests look at scene objects and others at the sprite names from Drawings,
 * and both need the match stepped after the event. Distances are chosen on either side of a limit,
 * so that each cue is seen both to appear and to stay away.
 */
using Tolvane.Engine.Sound;

namespace Tolvane.Tests.Content;

public sealed class EffectsTests
{
    [Theory]
    [InlineData(5, true)]
    [InlineData(30, false)]
    public void Destruction_shows_only_near_the_camera_and_leaves_nothing_behind(float distance, bool shows)
    {
        using var match = Match.Empty();
        var bot = match.AddDummy(new Vector2(distance, 0));
        var tree = match.Place("tree", new Vector2(distance, 3));
        match.Place("wall", new Vector2(distance, -3), bot);

        // Only the tree and the bot are struck down. The three remains expected near the camera
        // match the tree, the bot and the bot's wall, which nothing hits directly.
        tree.TakeDamage(null, 100_000);
        bot.Kill();
        match.Step(2);
        Assert.Equal(shows ? 3 : 0, Scene.Objects.Count(thing => thing.Name == "Remains"));

        match.Pass(5);
        Assert.DoesNotContain(Scene.Objects, thing => thing.Name == "Remains");
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(30, false)]
    public void A_tree_springs_up_and_fades_in_only_near_the_camera(float distance, bool grows)
    {
        using var match = Match.Empty();
        // With the camera at the origin, the tree's x is also its distance from the camera.
        Camera.Main!.Object.Position = Vector2.Zero;
        var look = match.Place("tree", new Vector2(distance, 0)).Object.Children.Single();
        var view = look.Get<SpriteView>()!;

        match.Step(1);
        // Near the camera the tree must be both small and faint after one frame. Far away it must
        // not be both, and either way it has to end at exactly full size and opacity.
        Assert.Equal(grows, look.LocalScale.X < 0.9f && view.Color.A < 0.5f);

        match.Pass(1);
        Assert.Equal((1f, 1f), (look.LocalScale.X, view.Color.A));
    }

    [Fact]
    public void An_axe_shows_over_the_tree_and_the_wood_flies_home()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer.Holding("wood_axe");
        match.Place("tree", new Vector2(0, 1.8f));
        // Gives the tree time to finish growing before the axe strikes.
        match.Pass(2);

        player.PlayerControllerBase.Use();
        match.Until(() => player.Count("wood") > 0);
        var drawn = Drawings();
        // Quads are recorded in drawing order, so a lower index lies underneath. A missing tree
        // gives -1, below the range, and a missing axe makes the upper bound -1, so both fail.
        var tree = drawn.FindIndex(name => name is "tree" or "tree_2" or "tree_3" or "tree_4");
        Assert.InRange(tree, 0, drawn.IndexOf("held_wood_axe"));
        Assert.Contains("impact", drawn);

        var iconsInFlight = drawn.Count(name => name == "icon_wood");
        match.Pass(1);
        // Demands fewer icons than before: with 3 in flight, 0 to 2 may remain. With none in
        // flight the bound would be -1, so the test also proves that some flew.
        Assert.InRange(Drawings().Count(name => name == "icon_wood"), 0, iconsInFlight - 1);
    }

    [Fact]
    public void A_blocked_hit_sparks_and_sounds_but_does_not_flush()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer.Holding("wood_shield");
        match.Step();

        player.PlayerHealth.TakeDamage(10, Vector2.UnitY, null);
        match.Step(2);

        Assert.Contains("spark", Drawings());
        Assert.DoesNotContain("flush", Drawings());
        Assert.Contains(AudioSource.All, source => source.IsPlaying);
    }

    /// <summary>
    /// The limit lies between 8 and 14 units. The player's own cannon stays unmarked even at 3, so
    /// ownership decides before distance does.
    /// </summary>
    [Theory]
    [InlineData(false, 8, true)]
    [InlineData(false, 14, false)]
    [InlineData(true, 3, false)]
    public void A_cannon_shows_its_reach_to_a_stranger_who_comes_near(bool own, float distance, bool shows)
    {
        using var match = Match.Empty();
        var owner = own ? match.LocalPlayer : match.AddDummy(new Vector2(-20, 0));
        match.Place("cannon", new Vector2(distance, 0), owner);
        match.Pass(1);

        Assert.Equal(shows, Drawings().Contains("cannon_reach"));
    }

    /// <summary>
    /// Keeps the drawing order, on which the axe test relies, and holds null for a quad without a
    /// sprite.
    /// </summary>
    private static List<string?> Drawings() =>
        [.. new RecordingSurface().Redraw().Quads.Select(quad => quad.Sprite?.Name)];
}
