using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tolvane.Framework.Core.Serializers;

namespace Tolvane.Simulator.Hosting;

/// <summary>A remote configuration whose map is resized for a number of players, at the density it had.</summary>
internal sealed class ScaledMapConfig(IRemoteConfig source, int players) : IRemoteConfig
{
    private const string MapKey = "map";

    public FetchInfo? LastFetch => source.LastFetch;

    public Task FetchAsync(TimeSpan cacheAge) => source.FetchAsync(cacheAge);

    public Task<bool> ActivateAsync() => source.ActivateAsync();

    public IReadOnlyCollection<string> Keys => source.Keys;

    public string GetString(string key)
    {
        var text = source.GetString(key);
        return key == MapKey ? Scale(text.Length > 0 ? text : Files.Data("map.json")) : text;
    }

    private string Scale(string text)
    {
        // A text that the game refuses is passed on as it is, to be refused as it would be without scaling.
        try
        {
            new JsonTextSerializer<MapGenerationData>().Deserialize(text);
        }
        catch (Exception failure) when (failure is JsonException or TargetInvocationException)
        {
            return text;
        }

        var map = JObject.Parse(text);
        var factor = (double)players / Math.Max(1, map.Value<int>("number_of_players"));
        map["number_of_players"] = players;
        map["width"] = (int)Math.Round(map.Value<int>("width") * Math.Sqrt(factor));
        map["height"] = (int)Math.Round(map.Value<int>("height") * Math.Sqrt(factor));
        foreach (var count in map["map_objects"]?.Children<JProperty>() ?? [])
        {
            count.Value = (int)Math.Round((int)count.Value * factor);
        }

        return map.ToString();
    }
}
