using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>The map settings: its size in world units, its players and what stands on it.</summary>
public sealed class MapGenerationData
{
    // Beyond these limits, laying the map out would take minutes or more memory than there is.
    private const int LongestSide = 2_000;
    private const int MostPlayers = 2_000;
    private const int MostObjects = 50_000;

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

    /// <summary>Settings that no match can be played on fail like an unreadable text, so that the default stays.</summary>
    [OnDeserialized]
    private void Validate(StreamingContext context)
    {
        var area = (long)width * height;
        Require("\"width\"", width, 1, LongestSide);
        Require("\"height\"", height, 1, LongestSide);
        Require("\"number_of_players\"", numberOfPlayers, 1, Math.Min(area, MostPlayers));
        Require(
            "The sum of \"map_objects\"",
            mapObjects?.Values.Sum(count => Math.Max(count, 0L)) ?? 0,
            0,
            Math.Min(area, MostObjects));

        static void Require(string what, long value, long min, long max)
        {
            if (value < min || value > max)
            {
                throw new JsonSerializationException($"{what} is {value}, but must be from {min} to {max}.");
            }
        }
    }
}
