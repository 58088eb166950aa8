using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>The value that holds the map settings.</summary>
public sealed class MapGenerationVariable : Variable<MapGenerationData>, INamesItems
{
    public IEnumerable<(string Member, string Key, Type? Component)> NamedItems => Value?.NamedItems ?? [];
}
