namespace Tolvane.Simulator.Newcoming;

/// <summary>What the camera shows of the world: the map objects, the buildings and the other players in its view.</summary>
/// <remarks>Nothing outside the view is looked at, and of what is inside only what is drawn is read.</remarks>
internal static class Sight
{
    public static Rect View => Camera.Main?.View ?? default;

    public static List<Seen> Look()
    {
        List<Seen> seen = [];
        if (Camera.Main is not { } camera || LocalPlayerData.Instance.PlayerData.OrNone() is not { } self)
        {
            return seen;
        }

        var view = camera.View;
        var bodyRadius = self.Object.Get<CircleCollider>()?.Radius ?? 0;
        foreach (var child in MapObjectsGenerator.Instance.ObjectsParent?.Children ?? [])
        {
            if (child.IsActiveInScene && child.Get<MapObjectBehaviour>() is { Item: { } item } mapObject
                && view.Contains(child.Position) && mapObject is not BuildingBehaviour { IsBuilding: true })
            {
                var isMine = mapObject is BuildingBehaviour building && building.Owner == self;
                // Its drawing is about as big as its body.
                var size = (mapObject.ObjectCollider as CircleCollider)?.Radius ?? mapObject.ObjectRadius;
                seen.Add(new Seen(child, item, child.Position, size, isMine));
            }
        }

        foreach (var player in PlayersSpawnerController.Instance.Players)
        {
            if (player != self && player.Object.IsActiveInScene && view.Contains(player.Object.Position))
            {
                seen.Add(new Seen(player.Object, null, player.Object.Position, bodyRadius, false));
            }
        }

        return seen;
    }
}
