using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Content.Screens;

/// <summary>
/// Points from the edge of the screen to each of one's own buildings that one uses, the workbench, furnace or chest,
/// while it lies out of sight, so that one finds one's way back to it.
/// </summary>
internal sealed class HomeMarks(Image[] marks) : ComponentGetter<Canvas>, IAfterFrameListener
{
    /// <summary>How far in from the edges a mark stays, in the layout's pixels; more below, to clear the hotbar.</summary>
    private const float Side = 40;

    private const float Below = 140;

    private readonly Image[] _marks = marks;

    public void AfterFrame()
    {
        var shown = 0;
        if (LocalPlayerData.Instance.PlayerData.OrNone() is { } player && Camera.Main is { } camera)
        {
            var scale = _component.Root.ScaleFactor;
            var size = Screen.Size / scale;
            var (low, high) = (new Vector2(Side, Below), size - new Vector2(Side));
            var centre = (low + high) / 2;
            foreach (var building in player.OwnedBuildings)
            {
                var at = camera.WorldToScreen(building.Object.Position) / scale;
                var inSight = at.X > 0 && at.Y > 0 && at.X < size.X && at.Y < size.Y;
                if (shown == _marks.Length || inSight || building.Object.Get<InteractableBuilding>() is null)
                {
                    continue;
                }

                var mark = _marks[shown++];
                (mark.Sprite, mark.Enabled) = (building.Item.SpriteIcon, true);
                var place = mark.Object.Parent!.Get<LayoutRect>()!;
                place.AnchoredPosition = OnTheEdge(at - centre, (high - low) / 2) + centre - (place.SizeDelta / 2);
                mark.Object.Parent!.Active = true;
            }
        }

        for (var i = shown; i < _marks.Length; i++)
        {
            _marks[i].Object.Parent!.Active = false;
        }
    }

    /// <summary>Where a way from the middle leaves the box of the given half size.</summary>
    private static Vector2 OnTheEdge(Vector2 way, Vector2 half) =>
        way * MathF.Min(half.X / MathF.Max(MathF.Abs(way.X), 1e-3f), half.Y / MathF.Max(MathF.Abs(way.Y), 1e-3f));
}
