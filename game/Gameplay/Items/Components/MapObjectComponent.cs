using Newtonsoft.Json;
using Tolvane.Game.Gameplay.AssetsLoader;
using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>An item that stands on the map.</summary>
[ItemComponent("map_object")]
public sealed class MapObjectComponent : ItemComponentBase
{
    [JsonProperty("map_object_template")]
    public string? mapObjectTemplate;

    public Template? MapObjectTemplate
    {
        get => string.IsNullOrEmpty(mapObjectTemplate)
            ? null
            : AssetsLoaderSystem.Instance.LoadMapObjectTemplate(mapObjectTemplate);
        set => mapObjectTemplate = AssetsLoaderSystem.Instance.GetMapObjectTemplateName(value);
    }

    public MapObjectBehaviour? TemplateMapObjectBehaviour => MapObjectTemplate?.Prototype.Get<MapObjectBehaviour>();

    public float MapObjectRadius => (TemplateMapObjectBehaviour ?? throw MissingTemplate()).ObjectRadius;

    /// <summary>Puts a copy of the template on the map and binds it to the item.</summary>
    public MapObjectBehaviour CreateMapObject(Vector2 position)
    {
        var copy = MapObjectTemplate?.Create(position, MapObjectsGenerator.Instance.ObjectsParent);
        var mapObject = copy?.Get<MapObjectBehaviour>() ?? throw MissingTemplate();
        mapObject.InitializeInstance(Item);
        return mapObject;
    }

    private InvalidOperationException MissingTemplate() =>
        new($"Item {Item.key} names \"{mapObjectTemplate}\", which is not the template of a map object.");
}
