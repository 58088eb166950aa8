namespace Tolvane.Game.Gameplay.Map;

/// <summary>The value that holds the map settings.</summary>
public sealed class MapGenerationVariable : Variable<MapGenerationData>;
