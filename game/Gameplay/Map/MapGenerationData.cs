using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>The map settings: its size in world units, its players and what stands on it.</summary>
public sealed class MapGenerationData : INamesItems
{
    // Beyond these limits, laying the map out would take minutes or more memory than there is.
    private const int LongestSide = 2_000;
    private const int MostPlayers = 2_000;
    private const int MostObjects = 32_000;
    private const int AreaPerPlayer = 10;
    private const int AreaPerObject = 25;
    private const int SmallCrowdOfPlayers = 200;
    private const int SmallCrowdOfObjects = 2_500;

    [JsonProperty("width")]
    public int width;

    [JsonProperty("height")]
    public int height;

    /// <summary>The local player included.</summary>
    [JsonProperty("number_of_players")]
    public int numberOfPlayers;

    /// <summary>How many objects of each item key to place, in the order of the text.</summary>
    [JsonProperty("map_objects")]
    public Dictionary<string, int>? mapObjects;

    public IEnumerable<(string Member, string Key, Type? Component)> NamedItems =>
        from key in mapObjects?.Keys ?? Enumerable.Empty<string>()
        select ("map_objects", key, (Type?)typeof(MapObjectComponent));

    [OnDeserialized]
    private void Validate(StreamingContext context)
    {
        var check = new RecordCheck("The map settings");
        check.Number("width", width, 1, LongestSide);
        check.Number("height", height, 1, LongestSide);

        // A crowd costs time with the square of its size, so only a small one may be packed tightly.
        var area = width * height;
        var playerRoom = Math.Min(area, Math.Clamp(area / AreaPerPlayer, SmallCrowdOfPlayers, MostPlayers));
        var objectRoom = Math.Min(area, Math.Clamp(area / AreaPerObject, SmallCrowdOfObjects, MostObjects));
        var objects = mapObjects?.Values.Sum(count => Math.Max(count, 0L)) ?? 0;
        check.Number("number_of_players", numberOfPlayers, 1, playerRoom);
        if (objects > objectRoom)
        {
            throw check.Fault("map_objects", $"add up to {objects}, but this map holds at most {objectRoom}");
        }

        check.Present("map_objects", mapObjects);
        ItemsSystem.Check(this, check);
    }
}
