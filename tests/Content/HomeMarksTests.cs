using Tolvane.Engine.Canvas;

namespace Tolvane.Tests.Content;

/// <summary>Marks at the screen's edge lead back to one's own workbench, furnace or chest.</summary>
public sealed class HomeMarksTests
{
    [Fact]
    public void Only_ones_own_buildings_that_are_used_and_out_of_sight_get_a_mark_on_the_edge_towards_them()
    {
        using var match = Match.Empty();
        var other = match.AddDummy(new(5, 5));
        match.Place("workbench", new(40, 0), match.LocalPlayer);
        match.Place("wall", new(-40, 0), match.LocalPlayer);
        match.Place("furnace", new(0, 40), other);
        match.Place("chest", new(2, 0), match.LocalPlayer);
        match.Step(2);

        var screen = Screen.Size / Scene.Objects.Single(piece => piece.Name == "Home marks").Get<Canvas>()!.ScaleFactor;
        var right = Assert.Single(Marks());
        Assert.InRange(right.X, screen.X * 0.8f, screen.X);
        Assert.InRange(right.Y, screen.Y * 0.3f, screen.Y * 0.7f);

        // Beside the workbench, the chest left behind is the one out of sight.
        match.LocalPlayer.Object.Position = new(38, 0);
        match.Step(2);
        Assert.InRange(Assert.Single(Marks()).X, 0, screen.X * 0.2f);
    }

    private static List<Vector2> Marks() =>
    [
        .. from piece in Scene.Objects
           where piece.Name == "Home mark" && piece.IsActiveInScene
           let place = piece.Get<LayoutRect>()!
           select place.AnchoredPosition + (place.SizeDelta / 2),
    ];
}
