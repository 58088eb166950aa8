namespace Tolvane.Game.Gameplay.Map.Positions;

/// <summary>A plain copy of an obstacle, for the search to run over.</summary>
public readonly struct MapObstacleStruct(Vector2 position, float radius)
{
    public readonly Vector2 position = position;
    public readonly float radius = radius;
}
