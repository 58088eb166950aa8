namespace Tolvane.Game.Gameplay.Map.Positions;

/// <summary>The round footprint of a map object, shared by the registry and whoever registered it.</summary>
public sealed class MapObstacle(Vector2 position, float radius)
{
    public readonly float radius = radius;
    public Vector2 position = position;

    public void ChangePosition(Vector2 position) => this.position = position;
}
